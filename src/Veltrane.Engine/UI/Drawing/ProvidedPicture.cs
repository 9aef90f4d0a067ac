using SkiaSharp;

namespace Veltrane.Engine.UI.Drawing;

/// <summary>A picture that its provider makes when it is first drawn.</summary>
internal sealed class ProvidedPicture(Func<SKImage?> provide) : Picture
{
    private SKImage? _image;

    public SKImage? Load() => _image ??= provide();

    public override SKImage? ImageFor(float pixels) => Load();

    public override void Dispose()
    {
        _image?.Dispose();
        _image = null;
    }
}
