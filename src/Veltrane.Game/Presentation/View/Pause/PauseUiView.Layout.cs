/*
 * Builds the pause screen once and keeps the nodes that Show refills: the level's number and name
 * and the enemy tiles. The constructor also takes the battle HUD's canvas, which Show switches off
 * and Hide restores. The Exit and Continue buttons only raise events, so leaving or resuming is up
 * to the subscribers.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Presentation.View.Result;

namespace Veltrane.Scripts.Presentation.View.Pause;

public sealed partial class PauseUiView
{
    /// <summary>
    /// Starts disabled and faded out, the same state that Hide leaves, so IsOpen is false before
    /// the first Show.
    /// </summary>
    private readonly Canvas _canvas;
    private readonly Canvas _hudCanvas;
    private readonly StateHeaderAnim _header = new("Pause", Theme.Amber, width: 860f);
    private readonly Label _levelNumberText = Theme.Number(size: Theme.TitleSize).Tinted(Theme.Ink);
    private readonly Caption _levelNameText = Theme.Title();
    private readonly TileStrip _enemies = new(maxWidth: 1640f, height: 190f);

    public PauseUiView(Canvas hudCanvas)
    {
        _hudCanvas = hudCanvas;
        ContinueButton = Theme.PrimaryButton("Continue", () => OnContinueClicked?.Invoke()).Answering().Wide(420f);
        AttachTo(_canvas = new Canvas(CanvasOrder.Pause)
        {
            Theme.BattleScrim(),
            _header.At(Anchor.Center, 0f, 310f),
            new Row(spacing: 24f) { new Panel(Skin.Amber) { _levelNumberText }.Sized(104f, 76f), _levelNameText }
                .Sized(1400f, 80f).At(Anchor.Center, 0f, 150f),
            Theme.Label("Enemies").Tinted(Theme.Dim).Wide(800f).At(Anchor.Center, 0f, 46f),
            _enemies.At(Anchor.Center, 0f, -80f),
            new Row(spacing: 40f) { Theme.Button("Exit", () => OnExitClicked?.Invoke()).Answering().Wide(420f), ContinueButton }
                .At(Anchor.Center, 0f, -300f),
        }.Disabled().Faded().Named("Pause"));
    }

    public Button ContinueButton { get; }
}
