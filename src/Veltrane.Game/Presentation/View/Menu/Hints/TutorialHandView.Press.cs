/*
 * Builds the press gesture shared by the fly-in, tap and drag motions. PressDown and Release are
 * tweens that the caller places in its own sequence, with PlayPressReaction as a callback between
 * them. That reaction starts glow and label tweens outside the sequence, which is why
 * KillAnimations stops them separately.
 */
using Veltrane.Engine.UI;

namespace Veltrane.Scripts.Presentation.View.Menu.Hints;

public sealed partial class TutorialHandView
{
    private const int PressCount = 2;
    private const float PressScale = 0.78f;
    private const float EscalatedPressScale = 0.66f;
    private const float PressDownDuration = 0.12f;
    private const float PressUpDuration = 0.18f;

    private const float GlowStartScale = 0.5f;
    private const float GlowEndScale = 1.4f;
    private const float GlowMaxAlpha = 0.9f;
    private const float GlowDuration = 0.25f;

    private const float LabelEntrancePunch = 0.08f;
    private const float LabelTapPunch = 0.16f;
    private const float LabelPunchDuration = 0.3f;
    private const float LabelFlashDuration = 0.18f;

    /// <summary>
    /// Each press takes 0.12 + 0.18 = 0.3 s, so the two add 0.6 s to a cycle.
    /// </summary>
    private Sequence AppendPresses(Sequence sequence, float pressScale)
    {
        for (var i = 0; i < PressCount; i++)
            sequence.Append(PressDown(pressScale)).AppendCallback(PlayPressReaction).Append(Release());

        return sequence;
    }

    private Tween PressDown(float scale) => _hand.ScaleTo(Signed(scale), PressDownDuration).WithEase(Ease.InQuad);

    private Tween Release() => _hand.ScaleTo(Signed(1f), PressUpDuration).WithEase(Ease.OutBack);

    private void PlayPressReaction()
    {
        _glow.KillTweens();
        // The glow is the hand's sibling, not its child, so the fingertip is converted through
        // screen coordinates.
        _glow.ScreenPosition = _hand.LocalToScreen(Fingertip);
        (_glow.LocalScale, _glow.Alpha) = (new(GlowStartScale), GlowMaxAlpha);
        _glow.ScaleTo(GlowEndScale, GlowDuration);
        _glow.FadeTo(0f, GlowDuration);
        if (!_escalated)
            return;

        PlayLabelPunch(LabelTapPunch);
        _label.ColorTo(Color.White, 0.4f * LabelFlashDuration).Yoyo(2);
    }

    private void PlayLabelPunch(float strength)
    {
        // Starts from the plain label, or a punch cut short would leave its scale behind for the
        // next one.
        ResetLabel();
        if (_escalated)
            _label.PunchScale(strength, LabelPunchDuration, vibrato: 1, elasticity: 0.6f);
    }

    private void ResetLabel()
    {
        _label.KillTweens();
        (_label.LocalScale, _label.Color) = (Vector3.One, LabelColor);
    }
}
