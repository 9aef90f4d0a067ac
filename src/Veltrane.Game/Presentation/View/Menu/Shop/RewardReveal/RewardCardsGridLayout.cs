using Veltrane.Engine.UI;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop.RewardReveal;

/// <summary>Lays a chest's cards out: a few large in one row, or many small in as many rows as they need.</summary>
public sealed class RewardCardsGridLayout : Column
{
    private const int MostBigCards = 5;
    private const int MostInOneRow = 7;
    private const float BigScale = 1.3f;
    private const float CardGap = 30f;

    /// <summary>Leaves room for the bar that hangs beneath a card.</summary>
    private const float RowGap = 62f;

    private static readonly Vector2 Room = new(1640f, 620f);

    public RewardCardsGridLayout()
        : base(RowGap) => this.PassThrough().Named("Cards");

    public static bool IsBig(int cardCount) => cardCount <= MostBigCards;

    public void Build(IReadOnlyList<RewardCardView> cards)
    {
        if (cards.Count == 0)
            return;
        var rows = cards.Count <= MostInOneRow ? 1 : Math.Max(2, (int)MathF.Round(MathF.Sqrt(cards.Count / 3.5f)));
        foreach (var row in cards.Chunk((cards.Count + rows - 1) / rows))
            Add(new Row(CardGap).With([.. row.Select(card => card.Node)]));
        var fit = Room / PreferredSize();
        LocalScale = new(MathF.Min(IsBig(cards.Count) ? BigScale : 1f, MathF.Min(fit.X, fit.Y)));
        World.Current.Ui.UpdateLayout();
    }
}
