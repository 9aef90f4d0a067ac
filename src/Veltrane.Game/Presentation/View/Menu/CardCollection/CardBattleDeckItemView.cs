/*
 * Fills in the card, connects its buttons and plays the upgrade effect. Setup may run again
 * whenever the data changes, while the callbacks from InitButtons stay until replaced. The card's
 * pulse and the flight of its icon are held in fields, so that KillAnimations can end them before
 * a new effect starts or when the card is disabled.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Presentation.View.Menu.CardCollection;

/// <summary>A card with its duplicates beneath it: in the deck, where it has buttons too, or fresh from a chest.</summary>
public sealed partial class CardBattleDeckItemView : CardItemView
{
    private const float PulseScale = 1.08f;

    private Tween? _cardScaleTween;
    private Sequence? _upgradeIconSequence;

    public ChestCardRevealAnimationConfig RevealAnimConfig { get; }

    public bool IsActionPanelActive => _actionButtonsPanel.Active;

    public override void Setup(
        CardType type, IUnitConfig config, CardData data, bool canUpgrade, int upgradeCost, int reqDuplicates,
        ICardProgressionService progressionService)
    {
        base.Setup(type, config, data, canUpgrade, upgradeCost, reqDuplicates, progressionService);
        _bar.Show(data.Duplicates, reqDuplicates);
        _upgradePriceText.Text = $"{upgradeCost}";
        // The same button opens the details or offers the upgrade; its colour and content change,
        // its callback doesn't.
        InfoButton.Skin = canUpgrade ? Skin.Green : Skin.Blue;
        (_upgradePanel.Active, _infoPanel.Active) = (canUpgrade, !canUpgrade);
    }

    public void InitButtons(Action onInfo, Action onDelete, bool canDelete, Action onClicked)
    {
        (_onInfo, _onDelete, _onClicked) = (onInfo, onDelete, onClicked);
        _deleteButton.Interactable = canDelete;
    }

    /// <summary>
    /// The buttons and the bar lie in the same place, so one always gives way to the other.
    /// </summary>
    public void SetActionPanelActive(bool isActive) => (_actionButtonsPanel.Active, _bar.Active) = (isActive, !isActive);

    public void PlayUpgradeAnimation()
    {
        // Must come first: it returns the icon to its resting place, which FlyUpgradeIcon then
        // reads as the place to come back to.
        KillAnimations();
        // Grows to 1.08 and back. Resetting in OnKill also covers a pulse cut off midway.
        _cardScaleTween = Root.ScaleTo(PulseScale, 0.1f).Yoyo(2).OnKill(() => Root.LocalScale = Vector3.One);
        if (UpIcon.IsActiveInHierarchy)
            FlyUpgradeIcon();
    }

    protected override void OnDisabled() => KillAnimations();

    private void FlyUpgradeIcon()
    {
        var rest = UpIcon.AnchoredPosition;
        // The flight is centred on the resting place: with a distance of 60 and a rest at 10, the
        // icon rises from -20 to 40.
        var reach = RevealAnimConfig.UpgradeIconFlyDistance / 2f;
        (UpIcon.AnchoredPosition, UpIcon.Alpha) = (rest with { Y = rest.Y - reach }, 0f);
        // Runs outside the sequence and repeats without a count, so the sequence has to kill it in
        // OnKill.
        var glow = UpIcon.FadeTo(0.8f, 0.2f).WithDelay(0.1f).WithEase(Ease.InOutSine).Yoyo();
        _upgradeIconSequence = Tween.Sequence()
            .Append(UpIcon.FadeTo(1f, 0.1f).WithEase(Ease.InQuad))
            .Append(UpIcon.MoveYTo(rest.Y + reach, RevealAnimConfig.UpgradeIconCycleDuration).WithEase(Ease.Linear).Loop(2))
            .OnKill(() =>
            {
                glow.Kill();
                (UpIcon.AnchoredPosition, UpIcon.Alpha) = (rest, 1f);
            })
            .Link(Root);
    }

    // Each animation puts back what it moved as it dies.
    private void KillAnimations()
    {
        _cardScaleTween?.Kill();
        _upgradeIconSequence?.Kill();
        _bar.StopAnimations();
    }
}
