/*
 * Gathers samples of battle effects and gear under one node beside a WarmUpHolder, all children
 * switched off until something enables them.
 */
using Veltrane.Scripts.Content.Effects;
using Veltrane.Scripts.Content.Models.Gear;
using Veltrane.Scripts.Presentation.View.Location;

namespace Veltrane.Scripts.Content.Scenes;

/// <summary>What a battle may draw that no pool has made beforehand.</summary>
internal static class WarmUpObjects
{
    public static Node Build()
    {
        var fire = Burning.Fire();
        // Set before the node is handed over, so the fire plays when it is enabled.
        fire.PlaysOnEnable = true;
        var holder = new Node("WarmUp")
        {
            new WarmUpHolder(),
            fire,
            new PulseDeviceModel(),
            AmmoCrateModel.Gun(),
            AmmoCrateModel.Rocket(),
            AmmoCrateModel.MegaRocket(),
        };
        // Only the children are switched off; the holder node itself is left as it was.
        foreach (var child in holder)
            child.Active = false;
        return holder;
    }
}
