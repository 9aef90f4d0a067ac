using Veltrane.Engine.UI.Drawing;

namespace Veltrane.Engine.UI;

/// <summary>
/// A rectangle on a canvas. It fills its parent until it is placed; once placed, it is as large as its content until it
/// is sized. Its <see cref="Node.Position"/> is in canvas units from the lower-left corner of the screen.
/// </summary>
public partial class Element : Node
{
    /// <summary>Fades this element and all below it. An image or a label fades only itself.</summary>
    public virtual float Alpha
    {
        get => Opacity;
        set => Opacity = value;
    }

    /// <summary>Whether children are cut off at the rectangle, for drawing and for pointers.</summary>
    public bool Clips { get; set; }

    public Element? ParentElement => Parent as Element;

    /// <summary>The outermost canvas above this element, or the element itself when it is one.</summary>
    public Canvas? RootCanvas => ParentElement is { } parent ? parent.RootCanvas : this as Canvas;

    /// <summary>Active, and on canvases that are all enabled. Alpha does not count.</summary>
    public bool IsShown => !IsDestroyed && IsActiveInHierarchy && IsOnEnabledCanvas;

    internal float Opacity { get; private set; } = 1f;

    /// <summary>What the element's children are faded by, with all that lies above it.</summary>
    internal float TotalOpacity => Opacity * (ParentElement?.TotalOpacity ?? 1f);

    protected static UiSystem Ui => World.Current.Ui;

    private bool IsOnEnabledCanvas =>
        this is not Canvas { Enabled: false } && (ParentElement?.IsOnEnabledCanvas ?? this is Canvas);

    /// <summary>The child at that index, if it is drawn and hit along with this element.</summary>
    internal Element? ChildDrawnInPlace(int index) =>
        Children[index] is Element { Active: true } child and not (Canvas { Enabled: false } or Canvas { IsSorted: true })
            ? child
            : null;

    /// <summary>Draws beneath the children, in the space of <see cref="Rect"/>. A shift or a clip carries on to them.</summary>
    protected internal virtual void Draw(Painter painter)
    {
    }

    /// <summary>Draws above the children.</summary>
    protected internal virtual void DrawOver(Painter painter)
    {
    }
}
