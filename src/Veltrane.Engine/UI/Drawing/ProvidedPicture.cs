using SkiaSharp;

namespace Veltrane.Engine.UI.Drawing;

/// <summary>
/// A picture that its provider makes when it is first drawn, and makes again when it is drawn at a larger scale than it
/// was made for. Once dropped it keeps only a compressed copy, which comes back in a fraction of the time that making it
/// again would take.
/// </summary>
internal sealed class ProvidedPicture(Func<float, SKImage?> provide, PictureLibrary library) : Picture
{
    private static readonly SKPngEncoderOptions Fast = new(SKPngEncoderFilterFlags.Sub, 1);

    private SKImage? _image;
    private SKData? _compressed;

    // What the pixels at hand, or their compressed copy, were made for.
    private float _scale;

    public bool IsHeld => _image is not null;

    /// <summary>Bigger is more recent; the library stamps each use.</summary>
    public long LastUse { get; set; }

    /// <summary>The frame of the last use.</summary>
    public long LastFrame { get; set; }

    /// <summary>
    /// Makes or restores the pixels if need be, without counting as a use. Pixels made for a larger scale serve a smaller
    /// one; for a larger one they are made again, and the old ones go only once the new are there.
    /// </summary>
    public SKImage? Load(float scale)
    {
        var isBare = _image is null && _compressed is null;
        if ((isBare || scale > _scale) && provide(scale) is { } made)
        {
            Dispose();
            (_image, _scale) = (made, scale);
        }

        return _image ??= _compressed is null ? null : Restore(_compressed);
    }

    public override SKImage? ImageFor(float pixels) => library.Use(this);

    /// <summary>Lets go of the pixels; only while the device's context is current, like disposing.</summary>
    public void Drop()
    {
        if (_image is null)
            return;

        _compressed ??= Compress(_image);
        _image.Dispose();
        _image = null;
    }

    public override void Dispose()
    {
        _image?.Dispose();
        _image = null;
        _compressed?.Dispose();
        _compressed = null;
    }

    /// <summary>Quickly rather than small, since pictures are dropped in the middle of frames.</summary>
    private static SKData? Compress(SKImage image)
    {
        using var pixels = new SKBitmap(image.Width, image.Height);
        using var map = pixels.PeekPixels();
        return image.ReadPixels(map) ? map.Encode(Fast) : null;
    }

    private SKImage Restore(SKData compressed)
    {
        using var bitmap = SKBitmap.Decode(compressed);
        bitmap.SetImmutable();
        var pixels = SKImage.FromBitmap(bitmap);
        return library.Device?.Adopt(pixels) ?? pixels;
    }
}
