/*
 * Gathers the paths of shared pictures in one place, so that widgets need not spell them out. The
 * constants fall into pictures with their own colours and white ones meant for tinting, and the Of
 * overloads choose a path from an enum value.
 */
using Veltrane.Scripts.Content.Effects;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Content.Theming;

/// <summary>The names of the shared pictures in content/icons.</summary>
public static class Icons
{
    // These have colours of their own.
    public const string Bucks = "icons/bucks";
    public const string Gold = "icons/gold";
    public const string Energy = "icons/energy";
    public const string Mana = "icons/mana";
    public const string Key = "icons/key";
    public const string Lock = "icons/lock";
    public const string Star = "icons/star";
    public const string EmptyStar = "icons/star-empty";
    public const string Hand = "icons/hand";
    public const string SmallHit = "icons/hit-small";
    public const string BigHit = "icons/hit-big";

    // These are white, to be tinted.
    public const string Check = "icons/check";
    public const string Close = "icons/close";
    public const string Back = "icons/back";
    public const string Plus = "icons/plus";
    public const string Pause = "icons/pause";
    public const string Settings = "icons/settings";
    public const string Info = "icons/info";
    public const string Ad = "icons/ad";
    public const string Arrow = "icons/arrow";
    public const string Pointer = "icons/pointer";
    public const string Gun = "icons/gun";
    public const string Rocket = "icons/rocket";
    public const string MegaRocket = "icons/mega-rocket";

    /// <summary>Where the pointing finger ends, as a pivot for <see cref="Hand"/>.</summary>
    public static Vector2 Fingertip => new(0.39f, 0.95f);

    public static string Of(ChestRarity chest) => $"chests/{chest.ToString().ToLowerInvariant()}";

    /// <summary>
    /// Anything other than bucks or gold falls through to the energy picture without an error, so a
    /// new currency needs its own arm here.
    /// </summary>
    public static string Of(CurrencyType currency) => currency switch
    {
        CurrencyType.Bucks => Bucks,
        CurrencyType.Gold => Gold,
        _ => Energy,
    };
}
