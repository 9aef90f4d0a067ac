using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Indicators;

/// <summary>The layer of the arrows that point at units out of sight, and the kinds of arrow.</summary>
public sealed class IndicatorSceneView : Component
{
    public IndicatorSceneView() => AttachTo(new Canvas(CanvasOrder.Indicators).Named("Indicators"));

    public IndicatorView CreateArrow(bool isRed) => Add(new IndicatorView(isRed ? Theme.Enemy : Theme.Ally));

    public TutorialIndicatorView CreateTutorialArrow() => Add(new TutorialIndicatorView());

    private T Add<T>(T arrow)
        where T : IndicatorView
    {
        Node.Add(arrow);
        return arrow;
    }
}
