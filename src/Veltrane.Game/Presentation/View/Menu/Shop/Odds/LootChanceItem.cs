/*
 * Shows one rarity's share and its cards. The rarity, its name and its colour are fixed at
 * construction, while Setup may be called again for each chest that ChestInfoView opens.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Infrastructure.Database.Config.Unit;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop.Odds;

/// <summary>One rarity's chance, beside its cards.</summary>
public sealed class LootChanceItem : Panel
{
    private readonly Label _chanceText = Theme.Number(size: 46f).Named("Chance");
    private readonly TileStrip _cards = new(maxWidth: 1400f, height: 122f);

    public LootChanceItem(RarityType rarity)
        : base(Skin.Well)
    {
        Rarity = rarity;
        this.With(
            Theme.Label(DisplayNames.Of(rarity)).Tinted(Theme.ColorOf(rarity)).Sized(250f, 40f).At(Anchor.Left, 12f, 28f),
            _chanceText.Sized(250f, 56f).At(Anchor.Left, 12f, -20f),
            _cards.At(Anchor.Left, 272f)).Tall(138f).Named($"{rarity}");
    }

    public RarityType Rarity { get; }

    public void Setup(float percent, IReadOnlyList<UnitConfig> cards)
    {
        // The percentage is already on a scale of 0 to 100. It is rounded to one decimal in the
        // game's culture, so 0.04 reads as zero.
        _chanceText.Text = string.Format(World.Current.Strings.Culture, "{0:F1}%", percent);
        // The row is reused, so the last chest's cards must go first.
        _cards.RemoveTiles();
        foreach (var card in cards)
            _cards.AddTile(new ChanceCard(card));
    }
}
