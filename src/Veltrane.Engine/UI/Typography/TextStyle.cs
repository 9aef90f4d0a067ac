using System.Globalization;

namespace Veltrane.Engine.UI.Typography;

/// <summary>All that decides where a text's letters go, but for the room it has.</summary>
internal readonly record struct TextStyle(float Size, float MinSize)
{
    public bool Bold { get; init; }
    public bool Wraps { get; init; } = true;
    public float Tracking { get; init; }
    public TextInfo? Capitals { get; init; }
    public Vector2 Alignment { get; init; } = Anchor.Center;
}
