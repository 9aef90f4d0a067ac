/*
 * Shows a chest's odds in one reusable window. The constructor makes a row for each rarity, and
 * Open refills those rows from the given chest, turning card weights into percentages.
 */
using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;
using Veltrane.Scripts.App.Service.Shop;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Infrastructure.Database.Config.Unit;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop.Odds;

/// <summary>What a chest can hold, and the chance of each rarity in one draw.</summary>
public sealed class ChestInfoView : Component
{
    private readonly LootChanceItem[] _lootChanceItems = [.. Enum.GetValues<RarityType>().Select(r => new LootChanceItem(r))];
    private readonly ScrollView _scroll;
    private readonly Popup _window;

    public ChestInfoView()
    {
        _scroll = new ScrollView(Axes.Y, new Column(spacing: 12f).With(_lootChanceItems)).Tall(740f);
        _window = new Popup(CanvasOrder.ChestInfo, "Chest", Close, width: 1780f) { _scroll };
        AttachTo(_window.Disabled().Named("ChestInfo"));
    }

    public void Open([SourceText] string chestName, IChestConfig config, GlobalRarityConfig globalConfig)
    {
        _window.Title.Source = chestName;
        // The sum over all cards is the divisor for each row. If the common cards weigh 3 together
        // and the rare ones 1, the rows show 75% and 25%.
        var total = config.AllPossibleCards.Sum(WeightOf);
        foreach (var row in _lootChanceItems)
        {
            var cards = config.GetLootByRarity(row.Rarity);
            // A total of zero hides all the rows and so avoids a division by zero; a rarity
            // without cards is hidden too.
            row.Active = total > 0f && cards.Count > 0;
            if (row.Active)
                row.Setup(cards.Sum(WeightOf) / total * 100f, cards);
        }
        (_scroll.Offset, _window.Enabled) = (0f, true);

        float WeightOf(UnitConfig card) => ChestService.WeightOf(card, config, globalConfig);
    }

    public void Close() => _window.Enabled = false;
}
