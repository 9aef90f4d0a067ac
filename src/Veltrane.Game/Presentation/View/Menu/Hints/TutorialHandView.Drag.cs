/*
 * Repeats a demonstration of dragging: the hand presses the source, carries a faded clone of it to
 * the target, lets go and starts again. DragBetweenTargets prepares both ends and builds the
 * looping sequence in _loopSequence, while _drag holds what has to be undone. KillAnimations calls
 * RemoveDragGhost, so a new motion or switching the hand off removes the clone and gives the
 * source its own alpha back.
 */
using Veltrane.Engine.UI;

namespace Veltrane.Scripts.Presentation.View.Menu.Hints;

public sealed partial class TutorialHandView
{
    private const float GripHeight = 0.18f;
    private const float DraggedSourceAlpha = 0.35f;
    private const float GhostAlpha = 0.92f;
    private const float GhostLift = 1.04f;

    private (Element Ghost, Element Source, float SourceAlpha)? _drag;

    /// <summary>Carries a likeness of the source onto the target, over and over.</summary>
    public void DragBetweenTargets(Element source, Element target)
    {
        // Must come before CreateDragGhost: it ends an earlier drag and restores that source's
        // alpha, which would otherwise be recorded here as the dimmed 0.35.
        BeginMotion(target);
        World.Ui.UpdateLayout();
        var (start, end) = (source.Position, target.Position);
        // Lifts the hand above the card's position; a source 200 high at scale 1 gives 36.
        var grip = new Vector3(0f, GripHeight * source.Height * source.Scale.Y, 0f);
        var ghost = CreateDragGhost(source);
        var ghostScale = ghost.LocalScale;

        _loopSequence = Tween.Sequence()
            .AppendCallback(() =>
            {
                BeginCycle(alpha: 1f);
                (_hand.Position, _hand.LocalScale, _hand.Angle) = (start + grip, Signed(1f), 0f);
                (ghost.Position, ghost.LocalScale, ghost.Alpha) = (start, ghostScale, GhostAlpha);
                source.Alpha = DraggedSourceAlpha;
            })
            .Append(PressDown(PressScale))
            .Join(ghost.ScaleTo(ghostScale * GhostLift, PressDownDuration))
            .AppendCallback(PlayPressReaction)
            .Append(_hand.MoveTo(end + grip, FlyDuration).WithEase(Ease.InOutSine))
            .Join(ghost.MoveTo(end, FlyDuration).WithEase(Ease.InOutSine))
            .Append(Release())
            .Join(ghost.FadeTo(0f, PressUpDuration))
            .AppendInterval(HoldDuration + RestartDelay)
            .Loop().Link(Node);
    }

    private Element CreateDragGhost(Element source)
    {
        var ghost = source.Clone().Named("Tutorial Drag Card").At(Anchor.Center, source.Pivot).Sized(source.Width, source.Height);
        ghost.SetParent(_root);
        // First among the root's children, so the label, glow and hand are drawn over the ghost.
        ghost.SiblingIndex = 0;
        (ghost.Position, ghost.LocalScale) = (source.Position, source.Scale / _root.Scale);
        _drag = (ghost, source, source.Alpha);
        return ghost;
    }

    private void RemoveDragGhost()
    {
        if (_drag is not var (ghost, source, sourceAlpha))
            return;

        _drag = null;
        ghost.Active = false;
        ghost.Destroy();
        source.Alpha = sourceAlpha;
    }
}
