using Veltrane.Engine.UI;

namespace Veltrane.Scripts.Presentation.View.Menu;

/// <summary>Where a piece of a window belongs, so that an entrance can displace it and bring it back.</summary>
public sealed class RestPose(Element element)
{
    private readonly Vector2 _position = element.AnchoredPosition;
    private readonly Vector3 _scale = element.LocalScale;

    /// <summary>Hides and displaces the piece now, and has the sequence bring it back.</summary>
    public void Reveal(Sequence sequence, EntranceCue cue, float overshoot = Easing.DefaultOvershoot)
    {
        (element.Alpha, element.LocalScale) = (0f, _scale * cue.Scale);
        element.AnchoredPosition = _position + new Vector2(cue.X, cue.Y);
        sequence
            .Insert(cue.At, element.FadeTo(1f, cue.Duration))
            .Insert(cue.At, element.MoveTo(_position, cue.Duration).WithEase(Ease.OutCubic))
            .Insert(cue.At, element.ScaleTo(_scale, cue.Duration).WithEase(Ease.OutBack, overshoot));
    }

    public void Restore() => (element.Alpha, element.AnchoredPosition, element.LocalScale) = (1f, _position, _scale);
}
