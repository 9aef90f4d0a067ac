using Veltrane.Scripts.Contracts.RemoteConfig;

namespace Veltrane.Scripts.App.Service.Economy;

public sealed partial class EnergyService
{
    private const int DefaultRegenMinutes = 15;
    private const float RegenTimeFactor = 0.8f;

    private float _secondsUntilRegen;
    private float _timerAccumulator;
    private bool _isRegenActive;

    /// <summary>Raised about once a second with the seconds until the next unit, while one is on its way.</summary>
    public event Action<int>? OnRegenTimerTick;

    public int SecondsUntilRegen => Math.Max(0, Scalar.CeilToInt(_secondsUntilRegen));

    // Single precision matters: as a double the factor is a little over 0.8, and 720 s would round up to 721.
    private int RegenInterval => Math.Max(
        1, Scalar.CeilToInt(remoteConfig.GetInt(RemoteConfigKeys.GameTimerEnergy, DefaultRegenMinutes) * 60f * RegenTimeFactor));

    public void Tick()
    {
        if (!_isRegenActive)
            return;

        _secondsUntilRegen -= Time.Delta;
        _timerAccumulator += Time.Delta;
        if (_timerAccumulator >= 1f)
        {
            _timerAccumulator -= 1f;
            OnRegenTimerTick?.Invoke(SecondsUntilRegen);
        }

        if (_secondsUntilRegen > 0f)
            return;

        TryAddUpToCap(1);
        if (IsFull)
            StopTimer();
        else
            RunTimer(clock.UnixNow(), _secondsUntilRegen + RegenInterval);
    }

    /// <summary>Turns the time that the game was closed or in the background into units.</summary>
    private void CatchUp()
    {
        var start = profile.GetEnergyTimestamp();
        if (start == 0)
            ClearCountdown();
        else
            RegenerateSince(start);

        CanPlay = Balance > 0;
    }

    private void RegenerateSince(long start)
    {
        var now = clock.UnixNow();
        var interval = RegenInterval;
        var units = Math.Max(0, now - start) / interval;
        TryAddUpToCap(units);
        if (IsFull)
        {
            StopTimer();
            ClearCountdown();
            return;
        }

        start += units * interval;
        RunTimer(start, Math.Max(0, start + interval - now));
        OnRegenTimerTick?.Invoke(SecondsUntilRegen);
    }

    private void RunTimer(long intervalStart, float secondsLeft)
    {
        _isRegenActive = true;
        _timerAccumulator = 0f;
        _secondsUntilRegen = secondsLeft;
        profile.SetEnergyTimestamp(intervalStart);
    }

    private void StopTimer()
    {
        _isRegenActive = false;
        profile.SetEnergyTimestamp(0);
    }

    private void ClearCountdown() => (_isRegenActive, _secondsUntilRegen, _timerAccumulator) = (false, 0f, 0f);
}
