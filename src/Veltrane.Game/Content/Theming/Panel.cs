using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;

namespace Veltrane.Scripts.Content.Theming;

/// <summary>A plate, slate with two cut corners unless told otherwise. Pointers pass through until it is made solid.</summary>
public class Panel(Skin? skin = null, Shape? shape = null) : Group
{
    public Skin Skin { get; set; } = skin ?? Skin.Slate;

    public Shape Shape { get; set; } = shape ?? Shape.Cut(Theme.Corner);

    protected override void Draw(Painter painter) => Skin.Draw(painter, Shape, Rect);
}
