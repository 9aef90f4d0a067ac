using SkiaSharp;
using Veltrane.Engine.Input;
using Veltrane.Engine.Platform;
using Veltrane.Engine.UI;

namespace Veltrane.Tests.Engine.UI;

/// <summary>A world with one canvas that fills a 1920 by 1080 screen.</summary>
internal sealed class UiTest : HeadlessHost
{
    public UiTest() => Canvas = Add(new Canvas());

    public Canvas Canvas { get; }

    public InputSystem Input => World.Input;

    public UiSystem Ui => World.Ui;

    public T Show<T>(T element)
        where T : Element
    {
        Canvas.Add(element);
        Step();
        return element;
    }

    public void Swipe(Vector2 from, Vector2 by, int finger = 1)
    {
        Input.BeginTouch(finger, from);
        for (var i = 1; i <= 4; i++)
        {
            Step();
            Input.MoveTouch(finger, from + by * i / 4f);
        }

        Input.EndTouch(finger);
        Step();
    }

    /// <summary>Paints the screen on black and reads a pixel, y up.</summary>
    public SKColor PixelAt(Vector2 point)
    {
        using var bitmap = Paint();
        return bitmap.GetPixel((int)point.X, bitmap.Height - 1 - (int)point.Y);
    }

    /// <summary>The screen painted on black, y down as in any image.</summary>
    public SKBitmap Paint()
    {
        var bitmap = new SKBitmap((int)World.Graphics.ScreenSize.X, (int)World.Graphics.ScreenSize.Y);
        using var surface = new SKCanvas(bitmap);
        surface.Clear(SKColors.Black);
        Ui.Paint(surface);
        return bitmap;
    }
}
