using SkiaSharp;
using Veltrane.Engine.Rendering;

namespace Veltrane.Engine.UI.Drawing;

/// <summary>
/// Pictures by name. A name that nobody registered is a file: "icons/gold" is content/icons/gold.svg. The registered ones
/// are made for the window they are drawn in, and made again when a larger window draws them. Of those it holds a bounded
/// number, dropping those drawn least recently; any drawn in the current frame stay, so that a screen with more of them
/// than the bound shows them all without making them again every frame.
/// </summary>
public sealed class PictureLibrary : IDisposable
{
    /// <summary>More than any screen shows at once: the deck has sixteen cards and the level strip twelve places.</summary>
    public const int MostHeld = 40;

    // A window dragged larger then has its pictures made again a few times rather than at every frame.
    private const float ScaleSteps = 3f;

    private readonly Graphics _graphics;
    private readonly Func<float> _canvasScale;
    private readonly Dictionary<string, Picture?> _pictures = [];
    private readonly List<ProvidedPicture> _held = [];
    private long _uses;
    private long _frame;

    /// <param name="canvasScale">Screen pixels to a unit of the 1920 x 1080 canvas.</param>
    internal PictureLibrary(Graphics graphics, Func<float> canvasScale) => (_graphics, _canvasScale) = (graphics, canvasScale);

    internal IGraphicsDevice? Device => _graphics.Device;

    /// <summary>How many registered pictures have their pixels at hand.</summary>
    public int HeldCount => _held.Count;

    /// <summary>
    /// What pictures are made for now: the canvas's scale rounded up to a third, and never less than 1, so that a window
    /// smaller than 1920 x 1080 has them as that one does.
    /// </summary>
    public float Scale => MathF.Max(1f, MathF.Ceiling(_canvasScale() * ScaleSteps) / ScaleSteps);

    /// <summary>
    /// The provider makes the picture for a <see cref="Scale"/>, its sides that many times those it has in a 1920 x 1080
    /// window. It runs when the picture is first drawn, and again when it is drawn at a larger scale than its pixels were
    /// made for; while it answers null, the picture is blank, or keeps the pixels it had.
    /// </summary>
    public void Register(string name, Func<float, SKImage?> provider)
    {
        if (_pictures.GetValueOrDefault(name) is ProvidedPicture replaced)
        {
            _held.Remove(replaced);
            replaced.Dispose();
        }

        _pictures[name] = new ProvidedPicture(provider, this);
    }

    /// <summary>Runs a registered picture's provider now, so that a slow one holds up no frame later.</summary>
    public void Preload(string name) => Use(Find(name) as ProvidedPicture);

    public bool Contains(string name) => Find(name) is not null;

    /// <summary>Counts the frames painted so far; the one being painted is this number.</summary>
    public long Frame => _frame;

    /// <summary>Called as a frame starts to paint; what it draws counts as drawn in this frame.</summary>
    public void BeginFrame() => _frame++;

    /// <summary>
    /// Drops every registered picture that has not been drawn or preloaded since the given frame, such as those that only
    /// the previous scene showed. Only while the device's context is current.
    /// </summary>
    public void DropUnusedSince(long frame)
    {
        foreach (var picture in _held.Where(picture => picture.LastFrame < frame).ToList())
            Drop(picture);
    }

    /// <summary>Frees the pixels of every picture. Those of a device may not be left to the finaliser's thread.</summary>
    public void Dispose()
    {
        foreach (var picture in _pictures.Values)
            picture?.Dispose();
        _pictures.Clear();
        _held.Clear();
    }

    internal Picture? Find(string name)
    {
        if (_pictures.TryGetValue(name, out var picture))
            return picture;

        var path = Path.Combine(AppContext.BaseDirectory, "content", name + ".svg");
        return _pictures[name] = File.Exists(path) ? new SvgPicture(path, this) : null;
    }

    /// <summary>Stamps a picture as drawn now, making its pixels if they are not at hand or were made for less.</summary>
    internal SKImage? Use(ProvidedPicture? picture)
    {
        if (picture is null)
            return null;

        (picture.LastUse, picture.LastFrame) = (++_uses, _frame);
        var wasHeld = picture.IsHeld;
        var image = picture.Load(Scale);
        if (!wasHeld && picture.IsHeld)
        {
            _held.Add(picture);
            Trim();
        }

        return image;
    }

    private void Trim()
    {
        while (_held.Count > MostHeld && _held.Where(IsNotInThisFrame).MinBy(picture => picture.LastUse) is { } oldest)
            Drop(oldest);

        bool IsNotInThisFrame(ProvidedPicture picture) => picture.LastFrame < _frame;
    }

    private void Drop(ProvidedPicture picture)
    {
        picture.Drop();
        _held.Remove(picture);
    }
}
