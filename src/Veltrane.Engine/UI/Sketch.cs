using Veltrane.Engine.UI.Drawing;

namespace Veltrane.Engine.UI;

/// <summary>An element that a callback draws, given the painter and the element's rectangle.</summary>
public class Sketch(Action<Painter, Rect> draw) : Element
{
    protected internal override void Draw(Painter painter) => draw(painter, Rect);
}
