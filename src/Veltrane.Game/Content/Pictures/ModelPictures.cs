using Veltrane.Engine.Rendering;
using Veltrane.Scripts.Content.Models.Gear;
using Veltrane.Scripts.Content.Scenery;
using Veltrane.Scripts.Content.Scenery.Drawing;
using Veltrane.Scripts.Content.Templates.Locations;
using Veltrane.Scripts.Content.Templates.Units;

namespace Veltrane.Scripts.Content.Pictures;

/// <summary>The pictures that are photographs of the game's own models, by the names that records give them.</summary>
public static class ModelPictures
{
    // Each kind is composed at the largest size that a 1920 x 1080 window draws it at, and a larger window in proportion:
    // units as the result lists the enemies, weapons as the arsenal upgrades one, chests as an opened one bounces.
    private const int UnitSide = 140;
    private const int WeaponWidth = 540;
    private const int WeaponHeight = 360;
    private const int ChestSide = 440;

    private static readonly Color Silhouette = Color.Hex(0x4A586C);

    // Charcoal paint would be lost on the slate of a panel.
    private static readonly Color Lifted = Color.White.Shade(1.25f);

    private static readonly Quaternion FromTheSide = Quaternion.Euler(16f, 238f, 0f);
    private static readonly Quaternion FromTheFront = Quaternion.Euler(20f, 204f, 0f);

    private static readonly (string Name, Func<WeaponModel> Build)[] Weapons =
        [("gun", WeaponModel.Gun), ("rocket", WeaponModel.Rocket), ("mega-rocket", WeaponModel.MegaRocket)];

    private static readonly (string Name, Func<ChestModel> Build)[] Chests =
        [("bronze", ChestModel.Bronze), ("silver", ChestModel.Silver), ("gold", ChestModel.Gold)];

    public static IReadOnlyDictionary<string, Func<Photo>> All { get; } = List().ToDictionary();

    /// <summary>Each is rendered when it is first drawn, and again when a larger window draws it.</summary>
    public static void RegisterIn(World world)
    {
        foreach (var (name, compose) in All)
            world.Ui.Pictures.Register(name, scale => world.Graphics.Photograph(compose, scale));
    }

    private static IEnumerable<(string, Func<Photo>)> List()
    {
        foreach (var name in UnitTemplates.Names)
            yield return ($"units/{name}", () => new(Tinted(UnitTemplates.Get(name).Build(), Lifted), UnitSide, UnitSide));

        foreach (var (name, compose) in CardPortraits.All)
            yield return ($"cards/{name}", compose);

        foreach (var name in MapCatalog.Names)
            yield return (LocationTemplates.PictureOf(name), () => Postcards.Of(MapCatalog.Get(name)));

        foreach (var (name, build) in Weapons)
        {
            yield return ($"weapons/{name}", () => Weapon(build()));
            yield return ($"weapons/{name}-locked", () => Weapon(Tinted(build(), Silhouette)));
        }

        foreach (var (name, build) in Chests)
        {
            yield return ($"chests/{name}", () => Chest(build(), openness: 0f));
            yield return ($"chests/{name}-open", () => Chest(build(), openness: 1f));
        }
    }

    private static Photo Weapon(Node model) => new(model, WeaponWidth, WeaponHeight) { Rotation = FromTheSide };

    private static Photo Chest(ChestModel chest, float openness)
    {
        chest.Openness = openness;
        return new(chest, ChestSide, ChestSide) { Rotation = FromTheFront };
    }

    private static Node Tinted(Node model, Color tint)
    {
        foreach (var piece in model.GetAllInChildren<MeshRenderer>())
            piece.Tint *= tint;

        return model;
    }
}
