/*
 * Builds the heading panel at the top left of the menu and the strip of level cards that scrolls
 * sideways along the bottom. The constructor attaches the tree once; SetSelectedLevel, SetProgress
 * and ScrollGridTo then work on its labels, pips and strip.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.Levels;

public sealed partial class LevelUIView
{
    private const float StripPadding = 16f;
    /// <summary>
    /// Kept free at the right end of the strip, as the Play button, 400 wide, stands in that
    /// corner.
    /// </summary>
    private const float RoomForPlay = 510f;

    private readonly Label _levelNumberText = Theme.Number(size: 68f).Tinted(Theme.Amber);
    private readonly Caption _levelNameText = Theme.Heading().Aligned(Anchor.Left);
    private readonly Label _missionInfoText = Theme.Number(size: Theme.LabelSize).Tinted(Theme.Dim).Aligned(Anchor.Right);
    private readonly Pips _progressPips = new(1);
    private readonly ScrollView _strip;

    public LevelUIView()
    {
        _strip = new ScrollView(Axes.X, LocationCardsParent).Named("Levels");
        // Placing the strip StripPadding short of the margin cancels the row's own padding, so the
        // first card lines up with Theme.Margin.
        var corner = new Vector2(Theme.Margin - StripPadding);
        _strip.Place(Anchor.BottomLeft, Anchor.BottomRight, Anchor.BottomLeft, corner, new(-RoomForPlay, 0f));
        _strip.Height = 196f;
        AttachTo(new Group
        {
            new Panel
            {
                _levelNumberText.DockLeft(108f, 14f).Named("Number"),
                _levelNameText.Stretch(130f, 8f, 16f, 46f).Named("Name"),
                _progressPips.Sized(280f, 14f).At(Anchor.BottomLeft, 132f, 24f),
                _missionInfoText.Sized(84f, 36f).At(Anchor.BottomRight, -22f, 13f).Named("Progress"),
            }.Sized(524f, 112f).At(Anchor.TopLeft, Theme.Margin + Theme.IconButtonSize + Theme.Gap, -Theme.Padding),
            _strip,
        });
    }

    public Row LocationCardsParent { get; } = new(LocationButtonsView.Spacing, StripPadding, Anchor.Left);
}
