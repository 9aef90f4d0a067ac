/*
 * PlayPulse is meant for each shot, and does nothing until ForceInitBasePositions has read the
 * resting positions. Slow fire plays one pulse per shot, while more than two shots within half a
 * second start a loop that later shots leave running. The rate is judged only when a shot comes,
 * so StopPulse has to be called when firing ends, or the loop goes on.
 */
using Veltrane.Engine.UI;

namespace Veltrane.Scripts.App.Service.Hud;

/// <summary>Kicks the crosshair's arms outwards with each shot of the gun, and keeps them pulsing in fast fire.</summary>
public sealed class AimPulseService(Element left, Element right, Element up, Element down) : IDisposable
{
    private const float FireRateWindow = 0.5f;
    private const int HighRateThreshold = 2;
    private const float KickDistance = 30f;
    private const float KickDuration = 0.01f;
    private const float ReturnDuration = 0.15f;

    private readonly (Element Element, Vector2 Outwards)[] _arms =
        [(left, -Vector2.UnitX), (right, Vector2.UnitX), (up, Vector2.UnitY), (down, -Vector2.UnitY)];

    private readonly Queue<float> _shotTimestamps = [];
    private Vector2[]? _rest;
    private Tween? _loopedPulseTween;
    private bool _isHighFireRateMode;

    /// <summary>Reads them once: they are measured from the screen's centre, so they hold through a resize.</summary>
    public void ForceInitBasePositions() => _rest ??= [.. _arms.Select(arm => arm.Element.AnchoredPosition)];

    public void PlayPulse()
    {
        if (_rest is null)
            return;

        UpdateFireRate();
        if (!_isHighFireRateMode)
            Pulse(_rest);
        else if (_loopedPulseTween is not { IsActive: true })
            _loopedPulseTween = Pulse(_rest).Loop();
    }

    public void StopPulse()
    {
        StopAnimation();
        _shotTimestamps.Clear();
        _isHighFireRateMode = false;
    }

    public void Dispose() => StopPulse();

    private void UpdateFireRate()
    {
        _shotTimestamps.Enqueue(Time.Now);
        // The timestamp just added is never older than the window, so the queue cannot run empty
        // here and Peek finds one.
        while (_shotTimestamps.Peek() < Time.Now - FireRateWindow)
            _shotTimestamps.Dequeue();

        // Shots at 0, 0.2 and 0.4 seconds make three in the window, so the third switches to fast
        // mode.
        var isFast = _shotTimestamps.Count > HighRateThreshold;
        if (isFast == _isHighFireRateMode)
            return;

        _isHighFireRateMode = isFast;
        StopAnimation();
    }

    private Sequence Pulse(Vector2[] rest)
    {
        var pulse = NewSequence();
        foreach (var (i, (arm, outwards)) in _arms.Index())
        {
            // Out in 0.01 seconds, then back in 0.15, starting where the first move ends; the four
            // arms move together.
            pulse.Insert(0f, arm.MoveTo(rest[i] + outwards * KickDistance, KickDuration).WithEase(Ease.Linear));
            pulse.Insert(KickDuration, arm.MoveTo(rest[i], ReturnDuration).WithEase(Ease.Linear));
        }

        return pulse;
    }

    private void StopAnimation()
    {
        // Finds the tweens by the id that NewSequence gives them; an animation built without it
        // would go on running.
        Tween.KillAll(this);
        if (_rest is null)
            return;

        var settle = NewSequence();
        foreach (var (i, (arm, _)) in _arms.Index())
            settle.Insert(0f, arm.MoveTo(_rest[i], ReturnDuration).WithEase(Ease.Linear));
    }

    private Sequence NewSequence() => Tween.Sequence().Unscaled().WithId(this);
}
