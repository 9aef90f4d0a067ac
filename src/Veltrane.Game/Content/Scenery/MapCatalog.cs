/*
 * Finds a map by its class name and builds it on the first Get; later calls return that same
 * instance, while Names and Contains build nothing.
 */
using Veltrane.Scripts.Content.Scenery.Maps;

namespace Veltrane.Scripts.Content.Scenery;

/// <summary>Every map, by the name that a level gives as <c>locationPrefab</c>. Each is laid out only once.</summary>
public static class MapCatalog
{
    private static readonly Dictionary<string, Lazy<Map>> Maps = new(
    [
        Entry<DustGate>(), Entry<BitterWells>(), Entry<DerrickFlats>(),
        Entry<Larkfield>(), Entry<MillersBridge>(), Entry<LastHarvest>(),
        Entry<FrostGap>(), Entry<EchoRidge>(), Entry<GlassLake>(),
        Entry<CraneRow>(), Entry<LanternQuay>(), Entry<BeaconPoint>(),
    ]);

    public static IEnumerable<string> Names => Maps.Keys;

    public static bool Contains(string name) => Maps.ContainsKey(name);

    /// <summary>
    /// An unknown name gives a null Lazy, which skips Value and reaches the throw.
    /// </summary>
    public static Map Get(string name) =>
        Maps.GetValueOrDefault(name)?.Value ?? throw new ArgumentException($"There is no map '{name}'.", nameof(name));

    /// <summary>
    /// The key is the class name, so renaming a class changes what a level has to ask for.
    /// </summary>
    private static KeyValuePair<string, Lazy<Map>> Entry<T>()
        where T : Map, new() => new(typeof(T).Name, new(() => new T()));
}
