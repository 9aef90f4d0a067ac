using SkiaSharp;
using Veltrane.Engine.Input;
using Veltrane.Engine.Rendering;
using Veltrane.Engine.UI.Drawing;
using Veltrane.Engine.UI.Pointers;

namespace Veltrane.Engine.UI;

/// <summary>All the active canvases: it gives them input, lays them out and paints them.</summary>
public sealed partial class UiSystem
{
    private static readonly Vector2 ReferenceSize = new(1920f, 1080f);

    private readonly Graphics _graphics;
    private readonly PointerRouter _router;
    private readonly Painter _painter;
    private readonly List<Canvas> _canvases = [];
    private readonly List<WorldCanvas> _worldCanvases = [];
    private Vector2 _laidOutSize;

    public UiSystem(InputSystem input, Graphics graphics)
    {
        _graphics = graphics;
        _router = new PointerRouter(this, input);
        Pictures = new PictureLibrary(graphics, () => Scale);
        _painter = new Painter(Pictures);
    }

    public PictureLibrary Pictures { get; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float Scale => MathF.Min(_graphics.ScreenSize.X / ReferenceSize.X, _graphics.ScreenSize.Y / ReferenceSize.Y);

    /// <summary>The screen in canvas units: 1920 by 1080, with more along one side when the window has another shape.</summary>
    public Vector2 Size => _graphics.ScreenSize / Scale;

    /// <summary>Lays out whatever has changed. The world does so every step; call it to read sizes before that.</summary>
    public void UpdateLayout()
    {
        var wasResized = _laidOutSize != Size;
        _laidOutSize = Size;
        foreach (var canvas in _canvases)
        {
            if (canvas.ParentElement is not null)
                continue;

            if (wasResized)
                canvas.FollowParent();
            canvas.UpdateLayout();
        }
    }

    /// <summary>Paints over whatever is on a surface of the screen's size.</summary>
    public void Paint(SKCanvas surface)
    {
        UpdateLayout();
        Pictures.BeginFrame();
        foreach (var canvas in _worldCanvases)
        {
            if (!canvas.HasAnythingToDraw)
                continue;

            canvas.UpdateLayout();
            _painter.DrawCanvas(surface, canvas, _graphics.ScreenSize.Y);
        }

        foreach (var canvas in BackToFront())
        {
            if (canvas.IsSorted && canvas.IsShown)
                _painter.DrawCanvas(surface, canvas, _graphics.ScreenSize.Y);
        }
    }

    /// <summary>The topmost element that stops a pointer at that screen point. Alpha does not count.</summary>
    public Element? ElementAt(Vector2 point)
    {
        var canvases = BackToFront();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (canvas.IsSorted && canvas.IsShown && IsReachable(canvas)
                && Hit(canvas, canvas.ParentElement?.ScreenToLocal(point) ?? point / Scale) is { } hit)
                return hit;
        }

        return null;
    }

    internal void RoutePointers() => _router.Step();

    internal void Add(Canvas canvas)
    {
        if (canvas is WorldCanvas marker)
            _worldCanvases.Add(marker);
        else
            _canvases.Add(canvas);
        canvas.FollowParent();
    }

    internal void Remove(Canvas canvas)
    {
        if (canvas is WorldCanvas marker)
            _worldCanvases.Remove(marker);
        else
            _canvases.Remove(canvas);
    }

    private static bool IsReachable(Element? element) =>
        element is null || (element.BlocksInput && IsReachable(element.ParentElement));

    private static Element? Hit(Element element, Vector2 pointInParent)
    {
        if (!element.BlocksInput || !Matrix3x2.Invert(element.ToParent, out var toLocal))
            return null;

        var point = Vector2.Transform(pointInParent, toLocal);
        var isInside = element.Rect.Contains(point);
        if (element.Clips && !isInside)
            return null;

        for (var i = element.Children.Count - 1; i >= 0; i--)
        {
            if (element.ChildDrawnInPlace(i) is { } child && Hit(child, point) is { } hit)
                return hit;
        }

        return isInside && element.CatchesPointers ? element : null;
    }

    // An insertion sort: stable, free of allocation, and one pass when nothing has changed.
    private List<Canvas> BackToFront()
    {
        for (var i = 1; i < _canvases.Count; i++)
        {
            for (var j = i; j > 0 && (_canvases[j - 1].Order ?? 0) > (_canvases[j].Order ?? 0); j--)
                (_canvases[j - 1], _canvases[j]) = (_canvases[j], _canvases[j - 1]);
        }

        return _canvases;
    }
}
