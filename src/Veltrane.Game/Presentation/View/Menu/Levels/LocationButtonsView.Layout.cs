/*
 * Builds one level card: a button with the picture, padlock, selection frame and number, and a
 * line that joins it to the card before. The layers for unlocked, locked and selected are made
 * once and share the button; SetLocked and TrySelect then only switch them on and off.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.Levels;

public sealed partial class LocationButtonsView
{
    /// <summary>The room between two cards, which the line spans.</summary>
    public const float Spacing = 28f;

    private static readonly Shape Outline = Shape.Cut(20f);
    private static readonly Shape Tab = Shape.Polygon(new(0f, 0f), new(0f, 0.6f), new(0.25f, 1f), new(1f, 1f), new(0.75f, 0f));

    private readonly string _picture;
    private readonly ThemeButton _button;
    private readonly Label _locationText = Theme.Number(size: 34f);
    private readonly Badge _progressWidget = new Badge().Inactive().Named("Rewards");
    /// <summary>
    /// Hangs by its right end from the card's left edge and is as long as the gap, so it reaches
    /// the previous card. Initialize hides it on the first card.
    /// </summary>
    private readonly Image _line = new Image(Theme.Edge).Sized(Spacing, 6f).At(Anchor.Left, Anchor.Right);
    private readonly Group _selectObject;
    private readonly Group _unlockedPanel;
    private readonly Image _lockedPanel = Theme.Icon(Icons.Lock, 64f).At(Anchor.Center).Faded(0.75f);

    public LocationButtonsView(string picture)
    {
        _picture = picture;
        _unlockedPanel = new Group
        {
            new Image(picture) { Covers = true, Shape = Outline.Inset(3f) }.Stretch(3f),
            NumberTab(Theme.Slate),
            _progressWidget,
        };
        _selectObject = new Group { new Image(Theme.Amber, Outline) { StrokeWidth = 6f }, NumberTab(Theme.Amber) };
        // The number comes last so that it lies over the tab, slate or amber.
        _button = new ThemeButton(Skin.Slate, HandleClick)
        {
            _unlockedPanel, _lockedPanel, _selectObject, _locationText.Sized(64f, 48f).At(Anchor.TopLeft, 7f, -2f),
        };
        AttachTo(new Group { _line, _button }.Sized(220f, 164f));
    }

    private static Image NumberTab(Color color) => new Image(color, Tab).Sized(80f, 50f).At(Anchor.TopLeft);
}
