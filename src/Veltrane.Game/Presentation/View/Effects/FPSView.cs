using System.Globalization;
using Veltrane.Engine.Composition;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Settings;

namespace Veltrane.Scripts.Presentation.View.Effects;

/// <summary>The frame rate, in the colour of how well it meets the target. It runs only if the settings ask for it.</summary>
public sealed class FPSView : Component
{
    private const float UpdateInterval = 0.5f;

    private static readonly Color Good = new(0f, 1f, 0f);
    private static readonly Color Fair = Color.Hex(0xFFEB04);
    private static readonly Color Poor = new(1f, 0f, 0f);

    private readonly Label _fpsText = Theme.Number(size: Theme.SmallSize).Outlined().At(Anchor.Bottom, 0f, Theme.Margin);
    private float _accumulatedTime;
    private int _frameCount;

    // Steps come at a fixed rate whatever the display does, so it is the drawings that are counted.
    public FPSView() => AttachTo(new Canvas(CanvasOrder.Development)
    {
        _fpsText.Named("Text"),
        new Sketch((_, _) => _frameCount++),
    }.Named("FPS"));

    [Inject]
    private GameSettingsConfig Settings { get; set; } = null!;

    protected override void OnCreated() => Node.Active = Settings.ShowFps;

    protected override void Update()
    {
        _accumulatedTime += Time.UnscaledDelta;
        if (_accumulatedTime < UpdateInterval)
            return;

        var fps = _frameCount / _accumulatedTime;
        var target = World.Graphics.TargetFrameRate;
        _fpsText.Text = string.Create(CultureInfo.InvariantCulture, $"FPS: {fps:F0}");
        _fpsText.Color = fps >= 0.8f * target ? Good : fps >= 0.5f * target ? Fair : Poor;
        (_accumulatedTime, _frameCount) = (0f, 0);
    }
}
