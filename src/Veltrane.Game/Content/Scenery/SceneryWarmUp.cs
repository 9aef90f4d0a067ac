namespace Veltrane.Scripts.Content.Scenery;

/// <summary>Lays out the first map and builds its props, which every start needs for that level's picture.</summary>
public static class SceneryWarmUp
{
    /// <summary>May run on any thread, but has to be over before a world is made.</summary>
    public static void Run()
    {
        var map = MapCatalog.Get(MapCatalog.Names.First());
        foreach (var placed in map.Placements)
            placed.Prop.MeshIn(map.Setting);
    }
}
