namespace Veltrane.Scripts.Contracts.Hud;

/// <summary>The names by which buttons and keys refer to the player's weapons.</summary>
public static class WeaponIds
{
    public const string Default = "default";
    public const string Rocket = "rocket";
    public const string MegaRocket = "mega_rocket";

    public static WeaponType? Parse(string id) => id.ToLowerInvariant() switch
    {
        Default => WeaponType.Default,
        Rocket => WeaponType.Rocket,
        MegaRocket => WeaponType.MegaRocket,
        _ => null,
    };
}
