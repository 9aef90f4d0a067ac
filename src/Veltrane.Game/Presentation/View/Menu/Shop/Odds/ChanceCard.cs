using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Infrastructure.Database.Config.Unit;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop.Odds;

/// <summary>A card that a chest can hold, in small.</summary>
public sealed class ChanceCard : Panel
{
    public ChanceCard(UnitConfig config)
    {
        var color = Theme.ColorOf(config.Rarity);
        Skin = Skin.Slate with { Top = Color.Lerp(Skin.Slate.Top, color, 0.3f), Edge = color, Shadow = 0f };
        this.With(
            new Glow(color).Sized(122f).At(Anchor.Left, 4f),
            Theme.Icon(config.CardProgressionIcon ?? "", 110f).At(Anchor.Left, 10f),
            Theme.Body(NameOf(config.Type), 24f).Aligned(Anchor.Left).Stretch(130f, 4f, 8f, 36f)
                .Set(name => name.Bold = true),
            Theme.Body(NameOf(config.Rarity), Theme.SmallSize).Tinted(color).Aligned(Anchor.Left).Stretch(130f, 82f, 8f, 8f))
            .Sized(336f, 122f);
    }

    [SourceText]
    public static string NameOf(RarityType rarity) => rarity switch
    {
        RarityType.Uncommon => "Uncommon",
        RarityType.Rare => "Rare",
        RarityType.Epic => "Epic",
        RarityType.Legendary => "Legendary",
        _ => "Common",
    };

    // Spelled out so that the names are found for translation.
    [SourceText]
    private static string NameOf(UnitsType type) => type switch
    {
        UnitsType.Soldier => "Soldier",
        UnitsType.BTR => "BTR",
        UnitsType.Mine => "Mine",
        UnitsType.Jeep => "Jeep",
        UnitsType.Tank => "Tank",
        UnitsType.Drone => "Drone",
        UnitsType.Helicopter => "Helicopter",
        UnitsType.AddDefaultAmmo => "Add Default Ammo",
        UnitsType.AddRocketAmmo => "Add Rocket Ammo",
        UnitsType.AddMegaRocketAmmo => "Add Mega Rocket Ammo",
        UnitsType.RepairDrone => "Repair Drone",
        UnitsType.RPGSoldier => "RPGSoldier",
        UnitsType.ClusterRocket => "Cluster Rocket",
        UnitsType.ShieldBarrier => "Shield Barrier",
        UnitsType.EMP => "EMP",
        UnitsType.FighterJet => "Fighter Jet",
        _ => type.ToString().SplitPascalCase(),
    };
}
