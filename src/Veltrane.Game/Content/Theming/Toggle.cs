/*
 * Flips IsOn on each click and draws the switch from it. Draw eases the slide towards the current
 * state, so a value set from code moves the knob too.
 */
using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;

namespace Veltrane.Scripts.Content.Theming;

/// <summary>A switch that slides to green.</summary>
public sealed class Toggle : ThemeButton
{
    private Easer _slide;

    public Toggle(Action<bool>? onChanged = null)
        : base(Skin.Well)
    {
        OnChanged = onChanged;
        Shape = Shape.Cut(12f);
        OnClick += () =>
        {
            // Flipped before the event is raised, so handlers already read the new value.
            IsOn = !IsOn;
            OnChanged?.Invoke(IsOn);
        };
        this.Sized(120f, 56f);
    }

    /// <summary>The player flipped it. Setting <see cref="IsOn"/> does not raise it.</summary>
    public event Action<bool>? OnChanged;

    public bool IsOn { get; set; }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var slide = _slide.Towards(IsOn);
        var track = Rect.Expand(-6f);
        // The knob is half the track: at 120 by 56 the track is 108 wide, and the knob's left edge
        // travels 54.
        var knob = new Rect(track.PointAt(new(slide / 2f, 0f)), track.Size with { X = track.Width / 2f });
        painter.Fill(Shape.Inset(6f), track, Theme.Ally.WithAlpha(0.2f * slide));
        painter.Fill(Shape.Inset(6f), knob, Brush.Vertical(Theme.Dim, Theme.Dim.Shade(0.62f)));
        using var scope = painter.Save();
        painter.Fade(slide);
        Skin.Green.DrawFace(painter, Shape.Inset(6f), knob);
    }
}
