/*
 * Shows current and maximum mana as text and as a bar of cells with two fills. The trail takes new
 * values at once, while the main fill is animated towards them on a gain. InitMana sets the cells
 * and both fills, and the later updates touch only their own piece. The fills are shares from 0 to
 * 1, but the texts take whole mana.
 */
using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Hud;

/// <summary>The mana that pays for cards: a count, a bar of cells, and a glint while it is full.</summary>
public sealed class ManaBarView : Group
{
    public const float PanelHeight = 62f;

    private const float GlintDuration = 0.8f;
    private const float GlintDelay = 1.5f;

    private readonly Badge _current = new("0", Skin.Blue, PanelHeight);
    private readonly Label _max = Theme.Number(size: Theme.LabelSize).Outlined(2f);
    private readonly Element _glint = new Sketch(DrawGlint).Sized(120f, 40f).Inactive();

    public ManaBarView() =>
        this.With(
            Bar.With(new Group { _glint }.Stretch(4f).Clipped()).Stretch(PanelHeight + 8f, 11f, 56f, 11f),
            _current.At(Anchor.Left),
            _max.DockRight(52f)).Sized(654f, PanelHeight).Named("Mana");

    public Bar Bar { get; } = new(Theme.Mana) { Value = 0f };

    public void InitMana(int currentMana, int maxMana)
    {
        (Bar.Cells, _max.Text) = (maxMana, $"/{maxMana}");
        UpdateManaText(currentMana);
        // A gain that is still animating is left to finish. Otherwise both fills jump: 3 of 10
        // gives 0.3. Without the cast, whole-number division would give 0.
        if (!Tween.IsTweening(Bar.Fill))
            Bar.Value = Bar.Trail.Fill = (float)currentMana / maxMana;
    }

    public void UpdateManaText(int currentMana) => _current.Text = $"{currentMana}";

    /// <summary>The smooth progress towards the next cell.</summary>
    public void UpdateRegenMana(float fillAmount) => Bar.Trail.Fill = fillAmount;

    public void AnimateManaGain(float targetFill)
    {
        // A new gain replaces the old one and carries on from the fill reached so far. OutBack
        // overshoots the target a little before it settles.
        Bar.Fill.KillTweens();
        Bar.Fill.FillTo(targetFill, 0.25f).WithEase(Ease.OutBack, 2f).Unscaled();
        Bar.Trail.Fill = targetFill;
    }

    public void SetManaGlintActive(bool active)
    {
        // Stops the endless loop of an earlier call, so repeated calls do not stack sweeps.
        _glint.KillTweens();
        _glint.Active = active;
        if (!active)
            return;

        // Far enough to start and end outside the clipped parent: a width of 300 gives 200 + 120 =
        // 320, while 150 + 60 = 210 would just clear the edge.
        var reach = _glint.ParentElement!.Width / 1.5f + _glint.Width;
        _glint.AnchoredPosition = new(-reach, 0f);
        Tween.Sequence()
            .Append(_glint.MoveXTo(reach, GlintDuration).WithEase(Ease.Linear))
            .AppendInterval(GlintDelay)
            .Loop().Unscaled().On(_glint);
    }

    private static void DrawGlint(Painter painter, Rect rect) =>
        painter.Fill(rect, Brush.Horizontal(Color.White.WithAlpha(0f), Color.White.WithAlpha(0.75f)));
}
