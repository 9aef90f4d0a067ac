using Veltrane.Engine.Navigation;
using Veltrane.Engine.Physics;
using Veltrane.Scripts.Contracts.Units;

namespace Veltrane.Scripts.Presentation.View.Intros;

/// <summary>Turns a unit's body into something that an intro moves by hand.</summary>
internal static class IntroActor
{
    /// <summary>A body that is no unit: it is on no team, and neither shots nor mines find it.</summary>
    public static IUnitView SpawnScenery(Template<IUnitView> template, Vector3 position, Quaternion rotation, Node parent)
    {
        var view = template.Instantiate(position, rotation, parent);
        DisablePhysicsAndNavigation(view);
        view.UnitObject.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = false);
        ShowMarker(view, false);
        return view;
    }

    public static void DisablePhysicsAndNavigation(IUnitView view)
    {
        view.UnitObject.Get<NavAgent>()?.Enabled = false;
        if (view.UnitObject.Get<RigidBody>() is { } body)
            (body.IsKinematic, body.UseGravity) = (true, false);
    }

    /// <summary>An actor wears the long-range marker or none.</summary>
    public static void ShowMarker(IUnitView view, bool isShown)
    {
        view.SetTargetActive(false);
        view.SetLongTargetActive(isShown);
    }
}
