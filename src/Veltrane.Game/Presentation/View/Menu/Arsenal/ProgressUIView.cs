/*
 * Runs the arsenal: fills it with cards, opens and closes it, and points the tutorial hand at a
 * card or at the exit. InitializeCards must come before any call that names a weapon, since those
 * look the card up by its type. The panel can be opened by OpenPanel or by enabling the canvas
 * directly; LateUpdate notices the second case and runs the same steps. Clicks travel outwards as
 * events, and new figures come back through UpdateCardState.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Presentation.View.Menu.Resources;

namespace Veltrane.Scripts.Presentation.View.Menu.Arsenal;

/// <summary>The arsenal: a card for each of the player's weapons.</summary>
public sealed partial class ProgressUIView : Component
{
    private const float CardsEntranceDuration = 0.2f;
    private const float CardsEntranceStagger = 0.07f;
    private const float CardsEntranceYOffset = 18f;
    private const float CardsEntranceStartScale = 0.97f;

    /// <summary>
    /// Keeps the order of the weapon list, which also sets the order in which cards enter.
    /// </summary>
    private readonly OrderedDictionary<WeaponType, WeaponCardView> _activeCards = [];
    private Sequence? _cardsEntrance;
    /// <summary>
    /// The visibility already dealt with. LateUpdate acts only when the canvas differs from it.
    /// </summary>
    private bool _wasPanelVisible;
    /// <summary>
    /// The weapon the hand should point at, or null for none. It outlives a closed panel, so the
    /// hand can be put back on reopening.
    /// </summary>
    private WeaponType? _tutorialWeapon;
    private bool _tutorialHandLabelVisible = true;

    public event Action<WeaponType>? OnCardActionClicked;

    public event Action? OnClaimClicked;

    public event Action? OnPanelClosed;

    [Inject]
    private ResourcesView Resources { get; set; } = null!;

    public void InitializeCards(IReadOnlyList<IWeaponConfig> weapons)
    {
        foreach (var (place, weapon) in weapons.Index())
        {
            // Centres the row on the container: three weapons stand at -600, 0 and 600, two at
            // -300 and 300.
            var card = new WeaponCardView(weapon).At(Anchor.Center, (place - (weapons.Count - 1) / 2f) * CardPitch);
            card.OnActionClick += type => OnCardActionClicked?.Invoke(type);
            _cardsContainer.Add(_activeCards[weapon.WeaponId] = card);
        }
    }

    public void UpdateCardState(WeaponType type, WeaponCardState state) => _activeCards[type].RefreshState(state);

    public void PlayUpgradeEffect(WeaponType type) => _activeCards[type].PlayUpgradeAnimation();

    public void OpenPanel()
    {
        // Both are set together, so that LateUpdate doesn't see a change and open the panel a
        // second time.
        _wasPanelVisible = Canvas.Enabled = true;
        _defeatTutorialPanel.Active = false;
        PlayCardsEntranceAnimation();
    }

    public void ClosePanel()
    {
        _cardsEntrance?.Kill();
        _wasPanelVisible = Canvas.Enabled = false;
        OnPanelClosed?.Invoke();
    }

    public void ShowTutorialHandOn(WeaponType type, bool labelVisible = true)
    {
        (_tutorialWeapon, _tutorialHandLabelVisible) = (type, labelVisible);
        ApplyTutorialHand();
    }

    /// <summary>
    /// Forgetting the weapon matters as much as hiding the hand, or the next ApplyTutorialHand
    /// would bring it back.
    /// </summary>
    public void HideTutorialHand() => (_tutorialWeapon, _tutorialHand.Node.Active) = (null, false);

    public void MoveTutorialHandToExit()
    {
        (_tutorialWeapon, _tutorialHand.Node.Active) = (null, true);
        _tutorialHand.MoveToTarget(_tutorialExitTarget, targetRotation: -90f, targetAnchor: new(1.55f, -0.35f));
    }

    public void ShowFirstLevelDefeatTutorialPanel()
    {
        // Jumps the cards to their final places, so that they don't go on moving behind the popup.
        _cardsEntrance?.Complete();
        _defeatTutorialPanel.Active = true;
    }

    public void ShowNewGunPopup(IWeaponConfig weapon, int damage, int ammo) => _newGun.Show(weapon, damage, ammo);

    public void HideNewGunPopup() => _newGun.Hide();

    public void OnNotEnoughCash() => Resources.OpenBucksBuy();

    protected override void LateUpdate()
    {
        if (Canvas.Enabled == _wasPanelVisible)
            return;

        if (Canvas.Enabled)
        {
            OpenPanel();
            ApplyTutorialHand();
        }
        else
            ClosePanel();
    }

    protected override void OnDisabled() => _cardsEntrance?.Kill();

    private void HideDefeatTutorialPanel()
    {
        _defeatTutorialPanel.Active = false;
        ApplyTutorialHand();
    }

    private void ApplyTutorialHand()
    {
        // With no weapon remembered the hand is hidden, even if it was pointing at the exit.
        _tutorialHand.Node.Active = _tutorialWeapon is not null;
        if (_tutorialWeapon is not { } weapon)
            return;

        // A visit to the exit leaves the hand with that target's anchor.
        _tutorialHand.TargetAnchor = new(0.9f, 0.95f);
        _tutorialHand.SetLabelVisible(_tutorialHandLabelVisible);
        _tutorialHand.SetTarget(_activeCards[weapon].ActionButtonRect);
    }

    private void PlayCardsEntranceAnimation()
    {
        _cardsEntrance?.Kill();
        _cardsEntrance = Tween.Sequence().Link(Node);
        foreach (var (place, card) in _activeCards.Values.Index())
        {
            card.KillTweens();
            // Only Y is moved; X still holds the place given by InitializeCards.
            card.AnchoredPosition = card.AnchoredPosition with { Y = CardsEntranceYOffset };
            (card.Alpha, card.LocalScale) = (0f, new(CardsEntranceStartScale));

            // Each card starts 0.07 s after the one before: the third starts at 0.14 s, is opaque
            // at 0.29 s and at rest at 0.34 s.
            var start = place * CardsEntranceStagger;
            _cardsEntrance
                .Insert(start, card.MoveYTo(0f, CardsEntranceDuration).WithEase(Ease.OutCubic))
                .Insert(start, card.ScaleTo(1f, CardsEntranceDuration))
                .Insert(start, card.FadeTo(1f, 0.75f * CardsEntranceDuration));
        }
    }
}
