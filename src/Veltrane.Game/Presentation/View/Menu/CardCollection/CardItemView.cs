/*
 * Fills the card's face from its configuration and progress, and passes drags on as events that
 * carry the view itself. Setup can be called again to show another card, since it overwrites all
 * that it shows.
 */
using Veltrane.Engine.Input;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;

namespace Veltrane.Scripts.Presentation.View.Menu.CardCollection;

/// <summary>The face of a card outside battle, which can be clicked and dragged.</summary>
public abstract partial class CardItemView : Component
{
    /// <summary>
    /// False until SetDragEnabled turns it on, so a new card ignores drags.
    /// </summary>
    private bool _isDragEnabled;

    public event Action<CardItemView, PointerEvent>? BeginDrag;

    public event Action<CardItemView, PointerEvent>? Drag;

    public event Action<CardItemView, PointerEvent>? EndDrag;

    public CardType Type { get; private set; }

    public void SetDragEnabled(bool isEnabled) => _isDragEnabled = isEnabled;

    public virtual void Setup(
        CardType type, IUnitConfig config, CardData data, bool canUpgrade, int upgradeCost, int reqDuplicates,
        ICardProgressionService progressionService)
    {
        (Type, Root.Name) = (type, type.ToString());
        (_frame.Portrait.Picture, _combatIcon.Picture) = (config.CardProgressionIcon, config.CardIcon);
        _frame.Color = Theme.ColorOf(config.Rarity);
        _frame.Caption.Source = DisplayNames.Of(type);
        _levelText.Show("{0} LEVEL", data.Level);
        // The progression service supplies the cost for the card's progress, and the cast drops
        // any fraction.
        Fuel.Text = $"{(int)progressionService.GetStatValue(type, StatType.ManaCost, config.ManaCost)}";
        (UpIcon.Active, NewTag.Active) = (canUpgrade, !canUpgrade && data.IsNew);
    }

    private void Raise(Action<CardItemView, PointerEvent>? handlers, PointerEvent pointer)
    {
        // Checked at each pointer event, so switching dragging off in the middle of a drag holds
        // back EndDrag as well.
        if (_isDragEnabled)
            handlers?.Invoke(this, pointer);
    }
}
