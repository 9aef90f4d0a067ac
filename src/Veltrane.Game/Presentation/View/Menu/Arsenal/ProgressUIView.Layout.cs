/*
 * Builds the arsenal screen once, in the constructor, and leaves its canvas disabled until
 * something enables it. The card container starts empty and is filled later by InitializeCards.
 * Buttons only call back into the class: the header closes the panel, the defeat popup hides
 * itself, and a claim is raised as an event.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Presentation.View.Menu.Hints;
using Veltrane.Scripts.Presentation.View.Menu.Resources;

namespace Veltrane.Scripts.Presentation.View.Menu.Arsenal;

public sealed partial class ProgressUIView
{
    /// <summary>
    /// Distance between the centres of neighbouring cards: 560 + 40 = 600, so the gap stays 40 if
    /// the card width changes.
    /// </summary>
    private const float CardPitch = WeaponCardView.CardWidth + 40f;

    private readonly Group _cardsContainer = new();
    private readonly TutorialHandView _tutorialHand =
        new(Anchor.Bottom, new(-120f, 380f), label: "Upgrade your weapon!", labelPlace: new(-600f, 66f));

    private readonly Element _tutorialExitTarget;
    private readonly NewGunPopup _newGun;
    private readonly Popup _defeatTutorialPanel;

    public ProgressUIView()
    {
        var header = Theme.Header("Arsenal", ClosePanel);
        // Takes the first button directly inside the header as the tutorial's exit target; First
        // throws if the header has none.
        _tutorialExitTarget = header.Children.OfType<Button>().First();
        _newGun = new(() => OnClaimClicked?.Invoke());
        _defeatTutorialPanel = new Popup(title: "Don't give up")
        {
            Theme.Icon("icons/menu/arsenal", 200f),
            Theme.Body("The enemy was too strong this time. <color=#8DDB3D>IMPROVE</color> your weapons and try again!", 34f),
            Theme.PrimaryButton("Continue", HideDefeatTutorialPanel).Answering(),
        }.Inactive().Named("Defeat");

        AttachTo(Canvas = new Canvas(CanvasOrder.Arsenal)
        {
            Theme.Backdrop(),
            header,
            new ResourceBar(),
            _cardsContainer.Sized(0f).At(Anchor.Center, 0f, -30f),
            _tutorialHand,
            _newGun,
            _defeatTutorialPanel,
        }.Disabled().Named("Arsenal"));
        Canvas.Add(new FullScreenWatcher(Canvas));
    }

    /// <summary>Switching it on or off opens or closes the arsenal.</summary>
    public Canvas Canvas { get; }
}
