/*
 * Fills the window for one card and works out which value of each statistic counts at the current
 * and at the next level. Open writes the header, duplicates and buttons, and ShowStats sets up a
 * row for each visible statistic. Both take values through GetValFromUpgrades, where a level can
 * only improve on its fallback. ShowStats also records the rows with their values, and the upgrade
 * animation later reads them.
 */
using System.Globalization;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;

namespace Veltrane.Scripts.Presentation.View.Menu.CardCollection;

/// <summary>One card in detail, with what its next level brings. Its buttons are the presenter's to answer.</summary>
public sealed partial class CardInfoWindow : Component
{
    private const float PreferredWindowAspectRatio = 1.05f;
    private const float MaxWindowWidthRatio = 0.94f;

    /// <summary>
    /// Holds the rows of the card on display, with the base value from which an earlier level's
    /// value can be worked out again.
    /// </summary>
    private readonly List<OpenedRow> _openedStatRows = [];

    /// <summary>
    /// Keeps at most one decimal, in the culture of the current language: under an English culture
    /// 12.34 gives 12.3 and 5 gives 5.
    /// </summary>
    public static string FormatStatValue(float value) => value.ToString("0.#", World.Current.Strings.Culture);

    public void Open(
        CardType type, IUnitConfig unitConfig, CardData data, CardLevelStats? currentStats, CardLevelStats? nextStats,
        bool canUpgrade, bool isMaxLevel, bool isEquipped, int reqDuplicates, int cost)
    {
        // Comes before ShowStats, which clears the list that StopAnimations walks to reach the
        // rows.
        StopAnimations();
        _titleText.Source = DisplayNames.Of(type);
        _levelText.Text = $"{data.Level}";
        _typeText.Source = DisplayNames.Of(unitConfig.Category);
        _descriptionText.Source = unitConfig.CardDescription;
        // With a base cost of 5, a level that sets 4 gives 4, while a null level leaves 5.
        var manaCost = GetValFromUpgrades(StatType.ManaCost, currentStats, unitConfig.GetBaseStatValue(StatType.ManaCost));
        _frame.Cost.Text = manaCost.ToString(CultureInfo.InvariantCulture);
        _frame.Color = Theme.ColorOf(unitConfig.Rarity);
        (BigCardIcon.Picture, _combatCardIcon.Picture) = (unitConfig.CardProgressionIcon, unitConfig.CardIcon);
        _duplicatesBar.Show(data.Duplicates, reqDuplicates);
        ShowStats(type, unitConfig, currentStats, nextStats);

        UpgradeButton.Interactable = canUpgrade;
        UpgradeButton.Caption.Source = isMaxLevel ? "Max level" : "Upgrade";
        UpgradeButton.Icon.Active = UpgradeButton.Price.Active = !isMaxLevel;
        if (nextStats is not null)
            UpgradeButton.Price.Text = $"{cost}";
        EquipButton.Interactable = !isEquipped;

        // The height of 860 allows 860 × 1.05 = 903, but a narrower display caps the width: 800
        // across gives 752.
        _window.Width = MathF.Min(World.Ui.Size.X * MaxWindowWidthRatio, _window.Height * PreferredWindowAspectRatio);
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    /// <summary>
    /// For these statistics a smaller number is the improvement, so the comparison in
    /// GetValFromUpgrades turns round.
    /// </summary>
    private static bool IsLowerBetter(StatType stat) =>
        stat is StatType.ReloadTime or StatType.ManaCost or StatType.EmpFieldMinStunDelay or StatType.EmpFieldMaxStunDelay;

    /// <summary>A level's value of a statistic where that is an improvement on the fallback.</summary>
    private static float GetValFromUpgrades(StatType stat, CardLevelStats? level, float fallback)
    {
        var value = level?.Upgrades.FirstOrDefault(upgrade => upgrade.Type == stat).Value ?? 0f;
        // Zero stands for no value, and the check keeps it from winning as the lowest: a reload
        // time of 2 stays 2 against 0 but drops to 1.5 against 1.5. Where higher is better, 120
        // beats a fallback of 100, and 90 does not.
        return IsLowerBetter(stat) && value > 0f ? MathF.Min(value, fallback) : MathF.Max(value, fallback);
    }

    private void ShowStats(CardType type, IUnitConfig config, CardLevelStats? currentStats, CardLevelStats? nextStats)
    {
        _openedStatRows.Clear();
        // The rows are shared by all cards, so those of the previous card are hidden before the
        // visible ones are switched on.
        foreach (var row in _allStats.Values)
            row.Node.Active = false;

        foreach (var stat in config.VisibleStats)
        {
            var row = _allStats[stat];
            var baseValue = config.GetBaseStatValue(stat);
            var current = GetValFromUpgrades(stat, currentStats, baseValue);
            // Falling back on the current value rather than the base makes a null next level yield
            // the current value again, so the row shows no gain.
            var next = GetValFromUpgrades(stat, nextStats, current);
            var improves = next != current;
            row.Node.Active = true;
            row.Setup(
                DisplayNames.Of(stat, type), FormatStatValue(current), FormatStatValue(next), improves, (int)(next - current));
            _openedStatRows.Add(new(row, baseValue, current));
            // Each improved row goes in front of those before it, so if A and then C improve, C
            // ends up above A.
            if (improves)
                row.Node.SiblingIndex = 0;
        }
    }

    private readonly record struct OpenedRow(CharacteristicView View, float BaseValue, float CurrentValue);
}
