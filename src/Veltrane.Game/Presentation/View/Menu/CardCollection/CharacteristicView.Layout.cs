/*
 * Lays out one statistic's row: icon, name, value, unit, and a panel with the next value and the
 * gain. All parts are created for every statistic, and Setup then switches the unit and the panel
 * on or off.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;

namespace Veltrane.Scripts.Presentation.View.Menu.CardCollection;

public sealed partial class CharacteristicView
{
    /// <summary>
    /// The animation brightens the row from this colour and returns to it, so the image has to be
    /// built with the same one.
    /// </summary>
    private static readonly Color RowColor = Theme.Ink;

    private readonly Caption _label = Theme.Body().Aligned(Anchor.Left).Named("Name");
    private readonly Label _valueText = Theme.Number(size: 34f).At(Anchor.Center).Named("Value");
    private readonly Label _nextValueText = Theme.Number(size: 34f).Tinted(Theme.Ally).Named("Next");
    private readonly Label _bonusText = Theme.Number(size: 24f).Tinted(Theme.Ally).Named("Bonus");
    private readonly Caption _secondText;
    private readonly Row _upgradePanel;
    private readonly Image _row;

    public CharacteristicView(StatType type)
    {
        Type = type;
        // Any type but MoveSpeed gets seconds, even one that has no unit, because Setup keeps the
        // label hidden for those.
        _secondText = (type == StatType.MoveSpeed ? Theme.Note("m/s") : Theme.Note("sec")).Named("Unit");
        _upgradePanel = new Row(spacing: 12f)
        {
            Theme.Icon(Icons.Arrow, 26f).Tinted(Theme.Dim),
            _nextValueText,
            new Panel(Skin.Slate with { Shadow = 0f }, Shape.Pill) { _bonusText }.Sized(84f, 40f),
        };
        // The row image is both the root and the target of the pulse, and its centred pivot makes
        // it grow evenly to all sides.
        AttachTo(_row = new Image(RowColor, Shape.Cut(12f))
        {
            new Row(spacing: 12f, align: Anchor.Left)
            {
                Theme.Icon(CardIcons.Of(type), 44f).Tinted(Theme.Mana),
                _label.Flexible(),
                _valueText,
                _secondText,
                _upgradePanel,
            }.Stretch(Theme.Gap, 0f),
        }.Set(row => row.Pivot = Anchor.Center).Tall(78f).Named(type.ToString()));
    }
}
