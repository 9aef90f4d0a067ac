/*
 * Runs the chest screen through its two phases, cards and then currency. Show fades the canvas in
 * and opens the chest on the stage, PlayCardsReveal builds the card views and hands them to
 * RevealController, and SwitchToCurrencyPhase swaps the grid for the currency row. The
 * controller's events come back here to colour the light and throw sparks. Cards and currency
 * items are only ever added, so Clear has to run before the screen is filled for another chest.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;
using Veltrane.Scripts.Presentation.View.Menu.Shop.RewardReveal;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop;

/// <summary>The screen on which a chest's cards are turned over and its currency is shown.</summary>
public sealed partial class ChestRewardView : Component
{
    private const float FadeInDuration = 0.5f;

    public event Action? OnClaimClicked;

    public RewardCardsRevealController RevealController { get; } = new(new RewardRevealTimingConfig());

    [Inject]
    private ChestCardRevealAnimationConfig CardAnimation { get; set; } = null!;

    public void Show(ChestRarity chest)
    {
        // Ends a fade still running from an earlier Show, which would otherwise work against the
        // new one.
        _canvas.KillTweens();
        (_canvas.Enabled, _canvas.Alpha) = (true, 0f);
        _canvas.FadeTo(1f, FadeInDuration);
        _stage.Open(chest);
    }

    public void Hide() => _canvas.Enabled = false;

    public void Clear()
    {
        // The reveal stops before its cards are destroyed, so that no routine or tween goes on
        // using them. ToList takes a copy because destroying a child changes the collection being
        // walked.
        RevealController.StopRevealAndReset();
        foreach (var child in _cardGrid.Children.Concat(_currencyContainer.Children).ToList())
            child.DestroyNow();
        (_cardGrid.Active, _currencyContainer.Active) = (true, false);
    }

    public void PlayCardsReveal(IReadOnlyList<RewardCardData> cards)
    {
        // The list is made at once, so the grid and the controller share the same views; a lazy
        // query would create new ones on each pass.
        List<RewardCardView> views = [.. RewardCardsSorter.Sort(cards).Select(card => new RewardCardView(card, CardAnimation))];
        _cardGrid.Build(views);
        // The button follows the card size: 5 cards get the big one, 6 the standard one.
        RevealController.Play(views, ShowClaimButton(RewardCardsGridLayout.IsBig(cards.Count)));
    }

    public void AddCurrencyReward(string? icon, string? currencySmallIcon, int amount) =>
        _currencyContainer.Add(new CurrencyRewardItemView(icon, currencySmallIcon, amount));

    public void SwitchToCurrencyPhase()
    {
        (_cardGrid.Active, _currencyContainer.Active) = (false, true);
        _currencyContainer.ScaleTo(1f, 0.3f).From(new(0.6f)).WithEase(Ease.OutBack).Unscaled();
        _stage.Light(Theme.Amber);
        _stage.Burst(_currencyContainer, Theme.Gold, sparks: 40, reach: 640f);

        // A reveal that was cut short by another chest has left the button locked.
        var button = ShowClaimButton(isBig: true);
        (button.Interactable, button.Alpha) = (true, 1f);
    }

    protected override void OnCreated()
    {
        _canvas.Pressed += _ => RevealController.TrySkipFromTap();
        RevealController.OnCardRevealStarted += LightUpFor;
        RevealController.OnRareCardAccentRequested += Celebrate;
    }

    private ThemeButton ShowClaimButton(bool isBig)
    {
        (_bigClaimButton.Active, _standardClaimButton.Active) = (isBig, !isBig);
        return isBig ? _bigClaimButton : _standardClaimButton;
    }

    private void LightUpFor(RewardCardView card)
    {
        // Lesser cards leave the light as it is. The test relies on the order of RarityType.
        if (card.Data.Rarity > RarityType.Uncommon)
            _stage.Light(Theme.ColorOf(card.Data.Rarity));
    }

    private void Celebrate(RewardCardView card, RewardSfxType sound, RewardVfxType effect)
    {
        // The enum's number scales the burst: a value of 3 would give 42 sparks and a reach of
        // 510. Renumbering RewardVfxType changes the effect.
        _stage.Burst((Element)card.Node, Theme.ColorOf(card.Data.Rarity), sparks: 14 * (int)effect, reach: 170f * (int)effect);
        if (sound >= RewardSfxType.EpicReveal)
            SoundManager.Play(SoundEvents.SfxWeaponUpgrade);
    }
}
