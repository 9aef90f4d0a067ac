namespace Veltrane.Engine.UI.Debugging;

/// <summary>A developer's window above everything else, whose content a callback states afresh in every step.</summary>
public sealed class DebugWindow : Canvas
{
    private const float Margin = 10f;
    private const float TitleHeight = 56f;

    private readonly Element _panel;

    public DebugWindow(string title, Action<DebugGui> describe)
        : base(int.MaxValue)
    {
        Name = title;
        var lines = new Column(spacing: 6f, padding: 16f, Anchor.TopLeft);
        Add(_panel = new Image(Color.Hex(0x14181D, 0.96f))
        {
            new Label(title, 26f) { Bold = true }.DockTop(TitleHeight),
            new ScrollView(Axes.Y, lines).Stretch(0f, TitleHeight, 0f, 0f),
        }.Stretch(Margin).Solid());
        Add(new Describer(this, new DebugGui(lines), describe));
    }

    /// <summary>Draws the window at so many screen pixels a unit; it still fills the screen.</summary>
    public void SetScale(float pixelsPerUnit)
    {
        var zoom = pixelsPerUnit / Ui.Scale;
        _panel.LocalScale = new(zoom);
        _panel.At(Anchor.Center).Size = Ui.Size / zoom - new Vector2(2f * Margin);
    }

    private sealed class Describer(Canvas window, DebugGui gui, Action<DebugGui> describe) : Component
    {
        protected override void Update()
        {
            if (window.Enabled)
                gui.Run(describe);
        }
    }
}
