/*
 * Runs one motion of the hand at a time, held in _loopSequence. Switching the component on starts
 * the default loop, a fly-in or a tap in place, and a timer that restarts it in a stronger form.
 * TapOnTarget, MoveToTarget and DragBetweenTargets replace that loop through BeginMotion, which
 * also stops the timer. Each way of starting goes through KillAnimations first, and the loops work
 * out the hand's position with TargetPoint.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Menu.Hints;

/// <summary>The pointing hand of a hint. Switched on, it flies onto its target, and grows insistent if nothing happens.</summary>
public sealed partial class TutorialHandView : Component
{
    private const float ArcHeight = 90f;
    private const float FlyDuration = 0.9f;
    private const float FadeDuration = 0.25f;
    private const float StartScale = 0.8f;
    private const float OvershootScale = 0.15f;
    private const float StartTilt = -14f;
    private const float HoldDuration = 0.35f;
    private const float RestartDelay = 0.4f;
    private const float EscalatedRestartDelay = 0.12f;

    private Element? _target;
    private Sequence? _loopSequence;
    private Sequence? _escalationTimer;
    /// <summary>
    /// Set by the timer and cleared on enabling; it selects the deeper press, the shorter pause and
    /// the label's reactions.
    /// </summary>
    private bool _escalated;

    /// <summary>Where the middle of the hand goes, as a fraction of the target. The finger reaches down and inwards.</summary>
    public Vector2 TargetAnchor { get; set; }

    public Vector2 TargetOffset { get; set; }

    /// <summary>Taps where it rests instead of flying in.</summary>
    public bool TapInPlace { get; init; }

    /// <summary>In real time; 0 or less is never.</summary>
    public float EscalateAfterSeconds { get; init; } = 6f;

    public SoundEvents? EscalateSound { get; init; }

    /// <summary>A hand that is switched off only remembers the target.</summary>
    public void SetTarget(Element target)
    {
        _target = target;
        // A fly-in or tap loop that is already active needs no restart, because it reads _target
        // anew at the start of each cycle.
        if (IsRunning && _loopSequence is not { IsActive: true })
            StartHandLoop();
    }

    public void SetLabelVisible(bool visible) => _label.Active = visible;

    public void TapOnTarget(Element target, Vector2 targetAnchor, Vector2 targetOffset)
    {
        (TargetAnchor, TargetOffset) = (targetAnchor, targetOffset);
        TapOnTarget(target);
    }

    /// <summary>Appears on the target and keeps tapping it.</summary>
    public void TapOnTarget(Element target)
    {
        // Comes before Pose because it sets the target that TargetPoint reads, and stops the loop
        // that switching the hand on may have begun.
        BeginMotion(target);
        Pose(TargetPoint(), 1f, 0f);
        TapLoop(PressScale, RestartDelay);
    }

    /// <summary>Glides from where it is to the target, turning to that angle, and keeps tapping there.</summary>
    public void MoveToTarget(Element target, float targetRotation, Vector2 targetAnchor)
    {
        TargetAnchor = targetAnchor;
        BeginMotion(target);
        // The destination is worked out once, for the glide. TapLoop then replaces this sequence
        // and corrects the position each cycle, but leaves the angle as the glide set it.
        _loopSequence = Tween.Sequence()
            .Append(_hand.MoveTo(TargetPoint(), FlyDuration).WithEase(Ease.InOutSine))
            .Join(_hand.TurnTo(targetRotation, FlyDuration).WithEase(Ease.InOutSine))
            .OnComplete(() => TapLoop(PressScale, RestartDelay))
            .Link(Node);
    }

    protected override void OnEnabled()
    {
        _escalated = false;
        // The timer is made after this call, since StartHandLoop goes through KillAnimations,
        // which would stop it at once.
        StartHandLoop();
        if (EscalateAfterSeconds > 0f)
            _escalationTimer = Tween.After(EscalateAfterSeconds, Escalate).Unscaled().Link(Node);
    }

    protected override void OnDisabled() => KillAnimations();

    private void Escalate()
    {
        (_escalationTimer, _escalated) = (null, true);
        if (EscalateSound is { } sound)
            SoundManager.Play(sound);

        // Rebuilds the loop after _escalated is set, because press scale and pause are fixed when
        // a loop is built: 0.78 and 0.4 s become 0.66 and 0.12 s.
        StartHandLoop();
    }

    private void StartHandLoop()
    {
        // Tapping in place needs no target; flying does, and without one nothing is stopped or
        // started.
        if (!TapInPlace && !_target.Exists())
            return;

        KillAnimations();
        var (pressScale, restartDelay) = _escalated ? (EscalatedPressScale, EscalatedRestartDelay) : (PressScale, RestartDelay);
        if (TapInPlace)
            TapLoop(pressScale, restartDelay);
        else
            FlyInLoop(pressScale, restartDelay);
    }

    /// <summary>
    /// One calm cycle lasts 0.9 s of flight, 0.6 s of presses, 0.35 s of hold, 0.25 s of fading and
    /// 0.4 s of pause, 2.5 s in all.
    /// </summary>
    private void FlyInLoop(float pressScale, float restartDelay)
    {
        // Shared by the callback and the flight tween, so each cycle flies to where the target is
        // when that cycle begins.
        var end = _restingPlace;
        _hand.Alpha = 0f;
        _loopSequence = Tween.Sequence()
            .AppendCallback(() =>
            {
                end = TargetPoint();
                BeginCycle(alpha: 0f);
                PlayLabelPunch(LabelEntrancePunch);
            })
            .Append(_hand.FadeTo(1f, FadeDuration))
            .Join(Tween.Value(0f, 1f, FlyDuration, progress => Fly(end, progress)).WithEase(Ease.InOutSine));
        AppendPresses(_loopSequence, pressScale)
            .AppendInterval(HoldDuration)
            .Append(_hand.FadeTo(0f, FadeDuration))
            .AppendInterval(restartDelay)
            .Loop().Link(Node);
    }

    /// <summary>
    /// Halfway, at 0.5, the arc is 1: the hand is 90 units off the straight line, its scale is 0.9
    /// + 0.15 = 1.05 and its tilt is -7. At 1 it is on the target, upright and at full size.
    /// </summary>
    private void Fly(Vector2 end, float progress)
    {
        var path = end - _restingPlace;
        // Normalizing a path of zero length would give NaN, so the zero vector is kept.
        var sideways = path == Vector2.Zero ? path : Vector2.Normalize(new(-path.Y, path.X));
        var arc = float.SinPi(progress);
        Pose(
            _restingPlace + path * progress + sideways * arc * ArcHeight,
            float.Lerp(StartScale, 1f, progress) + arc * OvershootScale,
            StartTilt * (1f - progress));
    }

    private void TapLoop(float pressScale, float restartDelay)
    {
        _loopSequence = Tween.Sequence().AppendCallback(() =>
        {
            // A resized window moves the target from under the finger.
            if (!TapInPlace && _target.Exists())
                _hand.AnchoredPosition = TargetPoint();

            _hand.LocalScale = Signed(1f);
            BeginCycle(alpha: 1f);
        });
        AppendPresses(_loopSequence, pressScale).AppendInterval(HoldDuration + restartDelay).Loop().Link(Node);
    }

    /// <summary>
    /// Clears the way for a motion asked for from outside: the label goes, the hand is opaque, and
    /// the escalation timer ends with the old loop.
    /// </summary>
    private void BeginMotion(Element target)
    {
        _target = target;
        KillAnimations();
        SetLabelVisible(false);
        _hand.Alpha = 1f;
    }

    private void BeginCycle(float alpha)
    {
        (_hand.Alpha, _glow.Alpha) = (alpha, 0f);
        ResetLabel();
    }

    private void Pose(Vector2 position, float scale, float angle) =>
        (_hand.AnchoredPosition, _hand.LocalScale, _hand.Angle) = (position, Signed(scale), angle);

    /// <summary>
    /// Keeps the mirroring in each scale: a mirrored hand at 0.78 gets (-0.78, 0.78, 0.78). A plain
    /// 0.78 would turn it over.
    /// </summary>
    private Vector3 Signed(float scale) => new(_handSign * scale, scale);

    private Vector2 TargetPoint()
    {
        // With no living target the hand goes to its resting place.
        if (_target is not { IsDestroyed: false } target)
            return _restingPlace;

        // Settles pending layout first, so that the target's rectangle is current when it is read.
        World.Ui.UpdateLayout();
        var point = _root.ScreenToLocal(target.LocalToScreen(target.Rect.PointAt(TargetAnchor)));
        // The point is local to the root, but the hand is placed by its anchored position. The
        // difference between the hand's two positions converts it: anchored (10, 20), local (110,
        // 220) and point (400, 300) give (300, 100).
        return _hand.AnchoredPosition + point - _hand.LocalPosition.XY + TargetOffset;
    }

    /// <summary>
    /// Stops the loop and the timer, along with the glow and label tweens that run outside the
    /// loop, and undoes a drag. The hand's pose and alpha stay as they are, so whoever starts the
    /// next motion sets them.
    /// </summary>
    private void KillAnimations()
    {
        _loopSequence?.Kill();
        _escalationTimer?.Kill();
        _glow.KillTweens();
        _glow.Alpha = 0f;
        ResetLabel();
        RemoveDragGhost();
    }
}
