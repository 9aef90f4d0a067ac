/*
 * Builds the reward track, three chests with three keys each, and the tooltip under it. The
 * constructor assembles the tree, and BuildChest fills the arrays by chest index as it goes. The
 * setters in the class's other part find their elements through those arrays. Taps on the track
 * and beside the tooltip leave as events, so opening and closing is up to the subscriber.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.LevelReward;

public sealed partial class LevelRewardBarView
{
    private const int ChestCount = 3;
    private const int KeysPerReward = 3;

    private static readonly Vector2 Corner = new(672f, -Theme.Padding);

    /// <summary>
    /// One flat array, in chest order. As a field initializer it runs before the constructor body,
    /// so BuildChest can already take its keys from it.
    /// </summary>
    private readonly KeyIndicatorView[] _keyIndicators = [.. Enumerable.Range(0, ChestCount * KeysPerReward).Select(BuildKey)];
    private readonly Image[] _rewardIcons = new Image[ChestCount];
    private readonly Element[] _claimedMarks = new Element[ChestCount];
    private readonly Caption _tooltipTimerText = Theme.Label().Tinted(Theme.Amber).Named("Timer");
    private readonly Element _tooltip;
    private readonly Button _tooltipCloseBlocker;

    public LevelRewardBarView()
    {
        var panel = new ThemeButton(Skin.Slate, () => OnPanelTapped?.Invoke())
        {
            new Row(spacing: 12f).With([.. Enumerable.Range(0, ChestCount).Select(BuildChest)]),
        }.Answering();
        panel.Shape = Shape.Cut(Theme.Corner);
        // Added to the group first, so the track and the tooltip lie over it and still get their
        // own taps.
        _tooltipCloseBlocker = new(() => OnTooltipDismissedByTap?.Invoke());
        _tooltip = new Panel(Skin.Selected)
        {
            new Column(spacing: 10f, padding: 24f)
            {
                Theme.Body("Every victory earns a key. Three keys open a chest.", 26f),
                Theme.Note("The track starts over in"),
                _tooltipTimerText,
            },
        };
        // The tooltip sits 128 below the track's top; the track is 112 high, which leaves a gap of
        // 16.
        AttachTo(new Group
        {
            _tooltipCloseBlocker.Inactive(),
            panel.Sized(416f, 112f).At(Anchor.TopLeft, Corner.X, Corner.Y).Named("Track"),
            _tooltip.Wide(416f).At(Anchor.TopLeft, Corner.X, Corner.Y - 128f).Faded().Inactive().Named("Tooltip"),
        }.Named("Keys"));
    }

    private static KeyIndicatorView BuildKey(int slot) => new KeyIndicatorView().Named($"Key{slot + 1}");

    private Element BuildChest(int index) => new Group
    {
        (_rewardIcons[index] = new Image("").Sized(76f, 68f).At(Anchor.Top)),
        new Panel(Skin.Well with { Top = Theme.Edge, Bottom = Theme.Edge }, Shape.Cut(8f))
        {
            // Chest 1 skips 3 keys and takes slots 3 to 5, named Key4 to Key6.
            new Row(spacing: 2f).With([.. _keyIndicators.Skip(index * KeysPerReward).Take(KeysPerReward)]),
        }.DockBottom(38f),
        (_claimedMarks[index] = new Panel(Skin.Green, Shape.Pill) { new Image(Icons.Check).Tinted(Theme.Ink).Stretch(6f) }
            .Sized(34f).At(Anchor.Top, 34f, -22f).Inactive().Named("Claimed")),
    }.Sized(124f, 100f).Named($"Chest{index + 1}");
}
