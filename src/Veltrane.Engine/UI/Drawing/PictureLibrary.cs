using SkiaSharp;

namespace Veltrane.Engine.UI.Drawing;

/// <summary>Pictures by name. A name that nobody registered is a file: "icons/gold" is content/icons/gold.svg.</summary>
public sealed class PictureLibrary : IDisposable
{
    private readonly Dictionary<string, Picture?> _pictures = [];

    /// <summary>The provider runs when the picture is first drawn; while it answers null, the picture is blank.</summary>
    public void Register(string name, Func<SKImage?> provider) => _pictures[name] = new ProvidedPicture(provider);

    /// <summary>Runs a registered picture's provider now, so that a slow one holds up no frame later.</summary>
    public void Preload(string name) => (Find(name) as ProvidedPicture)?.Load();

    public bool Contains(string name) => Find(name) is not null;

    /// <summary>Frees the pixels of every picture. Those of a device may not be left to the finaliser's thread.</summary>
    public void Dispose()
    {
        foreach (var picture in _pictures.Values)
            picture?.Dispose();
        _pictures.Clear();
    }

    internal Picture? Find(string name)
    {
        if (_pictures.TryGetValue(name, out var picture))
            return picture;

        var path = Path.Combine(AppContext.BaseDirectory, "content", name + ".svg");
        return _pictures[name] = File.Exists(path) ? new SvgPicture(path) : null;
    }
}
