/*
 * Animates coin icons from a point on screen to the Gold or Bucks counter. Each public method has
 * Prepare gather the flight's data, and Launch then schedules the icons with a stagger. SpawnIcon
 * moves and fades one icon, and Land returns it to its pool, punches the counter and runs the
 * waiting callback. The pools, the count of active icons and the callback are shared by all
 * flights.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.CurrencyFly;
using Veltrane.Scripts.Presentation.View.Menu.Resources;
using Veltrane.Scripts.Presentation.View.Overlays;

namespace Veltrane.Scripts.App.Service.UI;

/// <summary>Flies a handful of coins from a reward into its counter.</summary>
public sealed class CurrencyFlyAnimationService(CurrencyFlyAnimationConfig config, ResourcesView resources)
{
    private const float ShortestFlight = 0.1f;
    private const float SourceIconOversize = 1.25f;

    private readonly RandomSource _random = new(0);
    /// <summary>
    /// The keys also decide which currencies can fly: Prepare returns null for one that has no
    /// pool.
    /// </summary>
    private readonly Dictionary<CurrencyType, Stack<CurrencyFlyingIconView>> _pools = new()
    {
        [CurrencyType.Bucks] = [],
        [CurrencyType.Gold] = [],
    };

    private readonly Dictionary<CurrencyType, float> _lastPunchTime = [];
    private int _activeIconCount;
    /// <summary>
    /// Taken by the next icon to land and then cleared, so it runs at most once.
    /// </summary>
    private Action? _firstArrivalCallback;

    public void Play(CurrencyType type, Element? source, int amount)
    {
        if (source.Exists())
            Play(type, source.ScreenCenter, amount);
    }

    public void Play(CurrencyType type, Vector2 screenPosition, int amount)
    {
        if (Prepare(type, screenPosition, null) is { } flight)
            Launch(flight, amount);
    }

    /// <summary>The coins start as large as the source.</summary>
    public void PlayFromSourceIcon(
        CurrencyType type, Element source, int amount, Element? overlayOverride = null, Action? onFirstIconArrived = null)
    {
        if (Prepare(type, source.ScreenCenter, overlayOverride) is not { } flight)
            return;

        // Set only once the flight is accepted, so a refused one leaves no callback behind.
        _firstArrivalCallback = onFirstIconArrived;
        // Both corners are converted to the overlay's own units before the width is taken. At a
        // width of 80 and a native size of 64, the start scale is 80 / 64 * 1.25 = 1.5625.
        var width = (flight.Overlay.ScreenToLocal(source.ScreenRect.Max) - flight.Overlay.ScreenToLocal(source.ScreenRect.Min)).X;
        Launch(flight with
        {
            StartScale = width > 0f ? width / config.NativeFlyIconSize * SourceIconOversize : config.StartScale,
            EndScale = config.LargeSourceEndScale > 0f ? config.LargeSourceEndScale : config.EndScale,
        }, amount);
    }

    private Flight? Prepare(CurrencyType type, Vector2 screenPosition, Element? overlay)
    {
        config.Validate();
        overlay ??= resources.CurrencyFlyOverlay;
        var target = type == CurrencyType.Gold ? resources.GoldCounterTarget : resources.BucksCounterTarget;
        return _pools.ContainsKey(type)
            ? new(type, overlay, target, overlay.ScreenToLocal(screenPosition), config.StartScale, config.EndScale)
            : null;
    }

    private void Launch(Flight flight, int amount)
    {
        // With a minimum of 3, one more icon for each 10 and a maximum of 6, an amount of 40 asks
        // for 3 + 4 = 7 and gets 6. A negative amount gets the minimum.
        var wanted = Math.Min(config.MinIconCount + Math.Max(0, amount) / config.AmountPerExtraIcon, config.MaxIconCount);
        // Icons already in flight use up the shared limit: with 8 of 10 active, at most 2 more are
        // scheduled, and with none left the loop does not run.
        for (var i = 0; i < Math.Min(wanted, config.MaxSimultaneous - _activeIconCount); i++)
            Tween.After(config.StaggerDelay * i, () => SpawnIcon(flight)).Link(flight.Overlay);
    }

    private void SpawnIcon(Flight flight)
    {
        var icon = TakeIcon(flight);
        var start = flight.Start + _random.InsideUnitCircle() * config.SpreadRadius;
        // Read when the icon spawns, not when the flight was prepared, so a late icon aims at the
        // counter's position at that time.
        var end = flight.Overlay.ScreenToLocal(flight.Target.ScreenCenter);
        var duration = MathF.Max(ShortestFlight, config.Duration + _random.Range(-config.DurationOffset, config.DurationOffset));

        // Given back in OnKill below rather than in Land, so the count follows the life of the
        // sequence and not the landing.
        _activeIconCount++;
        // Puts the icon at its start at once, without waiting for the first step of the tween. The
        // fade-out below is timed to end with the flight: at 0.8 seconds with a fade of 0.2, it
        // begins at 0.6.
        Move(0f);
        Tween.Sequence()
            .Insert(0f, icon.FadeTo(1f, config.FadeInDuration))
            .Insert(0f, Tween.Value(0f, 1f, duration, Move).WithEase(Ease.Linear))
            .Insert(MathF.Max(0f, duration - config.FadeOutDuration), icon.FadeTo(0f, config.FadeOutDuration))
            .OnComplete(() => Land(icon, flight))
            .OnKill(() => _activeIconCount--)
            .Link(icon);

        void Move(float t)
        {
            // The sine is 0 at both ends and 1 at t = 0.5, so the arc lifts the middle of the path
            // and leaves start and end in place.
            var arc = Vector2.UnitY * float.SinPi(t) * config.ArcHeight;
            icon.LocalPosition = new(Vector2.Lerp(start, end, config.MoveCurve.Evaluate(t)) + arc, 0f);
            icon.LocalScale = new(float.Lerp(flight.StartScale, flight.EndScale, t));
        }
    }

    private CurrencyFlyingIconView TakeIcon(Flight flight)
    {
        // A pooled icon may have been destroyed while it waited, in which case it is dropped and a
        // new one made.
        if (!_pools[flight.Currency].TryPop(out var icon) || icon.IsDestroyed)
            icon = new(flight.Currency, config.NativeFlyIconSize);

        // Done on each use, since icons of one pool can serve flights on different overlays.
        icon.SetParent(flight.Overlay);
        icon.ResetState();
        icon.Active = true;
        return icon;
    }

    private void Land(CurrencyFlyingIconView icon, Flight flight)
    {
        icon.Active = false;
        _pools[flight.Currency].Push(icon);
        TryPunchCounter(flight);

        var callback = _firstArrivalCallback;
        // Cleared before the call, so a callback that starts another flight does not have its new
        // callback wiped.
        _firstArrivalCallback = null;
        callback?.Invoke();
    }

    private void TryPunchCounter(Flight flight)
    {
        // Limits punches for each currency separately. With a gap of 0.1, landings at 5.00, 5.05
        // and 5.12 punch at the first and the third.
        if (Time.RealNow - _lastPunchTime.GetValueOrDefault(flight.Currency) < config.CounterPunchAntiSpam)
            return;

        _lastPunchTime[flight.Currency] = Time.RealNow;

        // A punch that is cut short must end at rest, or the next would swing about a larger scale.
        flight.Target.KillTweens(complete: true);
        flight.Target.PunchScale(config.CounterPunchScale, config.CounterPunchDuration, vibrato: 8, elasticity: 0.5f);
    }

    private sealed record Flight(
        CurrencyType Currency, Element Overlay, Element Target, Vector2 Start, float StartScale, float EndScale);
}
