using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Veltrane.Engine.UI.Drawing;

// A widget whose looks are kept is drawn into a recording first. Every call made while recording adds to a fingerprint,
// with the place and fading it was made at, and to the extent of what was drawn; equal fingerprints draw alike.
public sealed partial class Painter
{
    private static readonly SKPictureRecorder Recorder = new();

    private bool _isRecording;
    private HashCode _print;
    private SKRect _extent;
    private SKRectI _screen;

    private void DrawKept(Element element)
    {
        var screen = _canvas;
        var recording = Recorder.BeginRecording(_screen);
        recording.SetMatrix(screen.TotalMatrix);
        (_canvas, _isRecording, _print, _extent) = (recording, true, default, SKRect.Empty);
        try
        {
            DrawTree(element);
        }
        finally
        {
            (_canvas, _isRecording) = (screen, false);
        }

        using var drawing = Recorder.EndRecording();
        (element.Look ??= new()).Draw(screen, drawing, _print.ToHashCode(), _extent, _screen);
    }

    private void Note(int call, SKRect bounds, int details)
    {
        if (!_isRecording)
            return;

        var matrix = _canvas.TotalMatrix;
        _print.Add(call);
        _print.Add(details);
        _print.Add(_opacity);
        _print.Add(HashCode.Combine(matrix.ScaleX, matrix.SkewX, matrix.TransX, matrix.SkewY, matrix.ScaleY, matrix.TransY));
        if (!bounds.IsEmpty)
            _extent = _extent.IsEmpty ? matrix.MapRect(bounds) : SKRect.Union(_extent, matrix.MapRect(bounds));
    }

    private void Note(int call, Rect bounds, int details) => Note(call, bounds.ToSkia(), details);

    private static int Identity(object? value) => value is null ? 0 : RuntimeHelpers.GetHashCode(value);
}
