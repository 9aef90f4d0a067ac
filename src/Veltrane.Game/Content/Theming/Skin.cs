using Veltrane.Engine.UI;
using Veltrane.Engine.UI.Drawing;

namespace Veltrane.Scripts.Content.Theming;

/// <summary>The surface of a panel or a button: a blend from top to bottom, an edge, and the ink to write on it.</summary>
public sealed record Skin(Color Top, Color Bottom, Color Edge, Color Ink)
{
    public static Skin Slate { get; } = new(Color.Hex(0x243447), Color.Hex(0x131C28), Theme.Edge, Theme.Text);
    public static Skin Amber { get; } = new(Color.Hex(0xFFC853), Color.Hex(0xF5900C), Color.Hex(0xFFE3A3), Theme.Ink);
    public static Skin Green { get; } = new(Color.Hex(0x7BE88D), Color.Hex(0x2DAD4C), Color.Hex(0xC4F7CD), Theme.Ink);
    public static Skin Red { get; } = new(Color.Hex(0xFF6A5E), Color.Hex(0xD92F27), Color.Hex(0xFFA9A1), Theme.Text);
    public static Skin Blue { get; } = new(Color.Hex(0x6FDAFF), Color.Hex(0x22AEEB), Color.Hex(0xC5F0FF), Theme.Ink);

    /// <summary>Slate that is picked out.</summary>
    public static Skin Selected { get; } = Slate with { Edge = Theme.Amber, EdgeWidth = 4f };

    /// <summary>Slate that the battle shows through.</summary>
    public static Skin Glass { get; } =
        Slate with { Top = Slate.Top.WithAlpha(0.82f), Bottom = Slate.Bottom.WithAlpha(0.82f), Shadow = 0f };

    /// <summary>A dark recess: an empty slot, a track, a list's ground.</summary>
    public static Skin Well { get; } = new(Theme.Ink, Color.Hex(0x0E1620), Theme.Edge.WithAlpha(0.8f), Theme.Dim) { Shadow = 0f };

    /// <summary>Something locked or out of use.</summary>
    public static Skin Disabled { get; } =
        new(Color.Hex(0x1A2532), Color.Hex(0x141D28), Color.Hex(0x273544), Color.Hex(0x627284)) { Shadow = 0f };

    public static Skin Key { get; } = new(Color.Hex(0x18222E), Theme.Ink, Color.Hex(0x6B7C8F), Theme.Text) { Shadow = 2f };

    public static Skin None { get; } = new(Color.Clear, Color.Clear, Color.Clear, Theme.Text) { Shadow = 0f };

    public float EdgeWidth { get; init; } = 2f;

    /// <summary>How far the shadow falls.</summary>
    public float Shadow { get; init; } = 5f;

    public void Draw(Painter painter, Shape shape, Rect rect)
    {
        DrawShadow(painter, shape, rect);
        DrawFace(painter, shape, rect);
    }

    public void DrawShadow(Painter painter, Shape shape, Rect rect)
    {
        if (Shadow > 0f)
            painter.Fill(shape, rect with { Min = rect.Min - new Vector2(0f, Shadow) }, Color.Black.WithAlpha(0.32f));
    }

    public void DrawFace(Painter painter, Shape shape, Rect rect)
    {
        painter.Fill(shape, rect, Brush.Vertical(Top, Bottom));
        painter.Stroke(shape, rect, Brush.Vertical(Edge, Color.Lerp(Edge, Bottom, 0.3f)), EdgeWidth);
    }
}
