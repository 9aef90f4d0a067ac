using Veltrane.Engine.UI;

namespace Veltrane.Scripts.Presentation.View.Menu.Hints;

/// <summary>A hint's hand that is made on first use and shows on one target at a time.</summary>
/// <param name="parent">The root canvas of the screen that holds the targets.</param>
public sealed class TutorialHintHand(Element parent)
{
    private TutorialHandView? _hand;
    private Element? _currentTarget;

    /// <summary>Taps the target. A missing target hides the hand; the same target again changes nothing.</summary>
    public void ShowOn(Element? target) => Prepare(target)?.TapOnTarget(target!);

    /// <inheritdoc cref="ShowOn(Element)"/>
    public void ShowOn(Element? target, Vector2 targetAnchor, Vector2 targetOffset) =>
        Prepare(target)?.TapOnTarget(target!, targetAnchor, targetOffset);

    public void ShowDrag(Element? source, Element? target)
    {
        if (source is { IsDestroyed: false })
            Prepare(target)?.DragBetweenTargets(source, target!);
    }

    public void Hide()
    {
        _currentTarget = null;
        _hand?.Node.Active = false;
    }

    /// <summary>The hand, switched on, if it has a new motion to begin.</summary>
    private TutorialHandView? Prepare(Element? target)
    {
        if (!target.Exists())
        {
            Hide();
            return null;
        }

        if (target == _currentTarget)
            return null;

        _currentTarget = target;
        _hand ??= parent.Add(new TutorialHandView());
        _hand.Node.Active = true;
        return _hand;
    }
}
