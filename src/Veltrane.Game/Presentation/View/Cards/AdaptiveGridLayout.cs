namespace Veltrane.Scripts.Presentation.View.Cards;

/// <summary>Sizes a row of cards to the width of their bar.</summary>
public readonly record struct AdaptiveGridLayout(float BarWidth, int CardsPerRow, float Spacing)
{
    private const float CardAspectRatio = 0.752f;
    private const float CellShare = 0.9f;

    public Vector2 CellSize => new(CellWidth, CellWidth / CardAspectRatio);

    private float CellWidth => (BarWidth - Spacing * (CardsPerRow - 1)) / CardsPerRow * CellShare;

    /// <summary>From the row's lower-left corner.</summary>
    public Vector2 CenterOf(int slot) => CellSize / 2f + new Vector2(slot * (CellWidth + Spacing), 0f);

    public float WidthOf(int slots) => slots * (CellWidth + Spacing) - Spacing;
}
