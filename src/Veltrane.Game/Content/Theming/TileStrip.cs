using Veltrane.Engine.UI;

namespace Veltrane.Scripts.Content.Theming;

/// <summary>A row of equal tiles: centred while they fit, and scrolling from the first when they do not.</summary>
public sealed class TileStrip : ScrollView
{
    private const float Spacing = 16f;

    private readonly float _maxWidth;

    public TileStrip(float maxWidth, float height)
        : base(Axes.X, new Row(Spacing))
    {
        _maxWidth = maxWidth;
        this.Sized(0f, height);
    }

    public IEnumerable<Element> Tiles => Content.Children.OfType<Element>();

    public void AddTile(Element tile)
    {
        Content.Add(tile);
        Width = MathF.Min(_maxWidth, Content.PreferredSize().X);
    }

    public void RemoveTiles()
    {
        foreach (var tile in Tiles.ToList())
            tile.DestroyNow();
        (Width, Offset) = (0f, 0f);
    }
}
