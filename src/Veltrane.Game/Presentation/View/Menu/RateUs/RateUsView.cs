/*
 * Holds two popups on one canvas: the question whether the player likes the game, and the request
 * for a review. Buttons only raise events; the subscriber moves the dialogue on by calling
 * ShowFirstWindow, ShowSecondWindow or Hide. ShowFirstWindow has to come first, as it is the one
 * method that enables the canvas.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.RateUs;

/// <summary>Asks whether the player likes the game and, if so, for a review.</summary>
public sealed class RateUsView : Component
{
    private readonly Popup _firstWindow;
    private readonly Popup _secondWindow;
    private readonly Canvas _canvas;

    public RateUsView()
    {
        _firstWindow = new(title: "Do you like the game?", width: 960f)
        {
            new Group { new Glow(Theme.Amber.WithAlpha(0.6f)).Sized(340f), Theme.Icon("icons/emblem", 220f) }.Tall(240f),
            Theme.Body("Your answer helps us make it better.", 32f),
            new Row(Theme.Padding)
            {
                Theme.Button("Not really", () => OnNotGoodClicked?.Invoke()).Answering().Named("NotGood"),
                Theme.PrimaryButton("Yes", () => OnYesClicked?.Invoke()).Answering(),
            },
        };
        // OnExitClicked is raised from this window alone; the first passes no close handler and
        // reports through its two buttons.
        _secondWindow = new(title: "Thank you!", onClose: () => OnExitClicked?.Invoke(), width: 960f)
        {
            new Row(spacing: 12f).With([.. new[] { 104f, 128f, 160f, 128f, 104f }.Select(side => Theme.Icon(Icons.Star, side))]),
            Theme.Body("A review helps other players find the game.", 32f),
            Theme.PrimaryButton("Rate the game", () => OnReviewClicked?.Invoke()).Answering().Wide(480f).Named("Review"),
        };
        AttachTo(_canvas = new Canvas(CanvasOrder.RateUs) { _firstWindow, _secondWindow }.Disabled().Named("RateUs"));
    }

    public event Action? OnYesClicked;

    public event Action? OnNotGoodClicked;

    public event Action? OnReviewClicked;

    public event Action? OnExitClicked;

    public void ShowFirstWindow() => (_firstWindow.Active, _secondWindow.Active, _canvas.Enabled) = (true, false, true);

    public void ShowSecondWindow() => (_firstWindow.Active, _secondWindow.Active) = (false, true);

    /// <summary>
    /// Leaves both windows' Active flags as they were, which does no harm because ShowFirstWindow
    /// sets them again.
    /// </summary>
    public void Hide() => _canvas.Enabled = false;
}
