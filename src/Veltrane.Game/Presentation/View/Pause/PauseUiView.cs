using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Presentation.View.Menu.Levels;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Pause;

/// <summary>Takes the battle screen's place during a pause, and shows the level and its enemies.</summary>
public sealed partial class PauseUiView : Component
{
    private bool _wasHudShown;

    public event Action? OnContinueClicked;

    public event Action? OnExitClicked;

    public bool IsOpen => _canvas.Enabled;

    /// <param name="number">The level's index.</param>
    public void Show(int number, [SourceText] string name, IEnumerable<string> unitIcons)
    {
        _levelNumberText.Text = $"{number + 1:D2}";
        if (!string.IsNullOrWhiteSpace(name))
            _levelNameText.Source = name;

        _enemies.RemoveTiles();
        foreach (var icon in unitIcons)
            _enemies.AddTile(new UIEnemyCard().Set(card => card.Render(icon)));

        if (!IsOpen)
            _wasHudShown = _hudCanvas.Enabled;
        (_hudCanvas.Enabled, _canvas.Enabled, _canvas.Alpha) = (false, true, 1f);
        _header.StartStateAnimation();
        SoundManager.Play(SoundEvents.SfxShowPopup);
    }

    /// <summary>Brings the battle screen back, unless the defeat had already taken it away.</summary>
    public void Hide() => (_hudCanvas.Enabled, _canvas.Enabled, _canvas.Alpha) = (_wasHudShown, false, 0f);
}
