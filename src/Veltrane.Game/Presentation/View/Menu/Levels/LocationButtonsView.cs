using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Menu.Levels;

/// <summary>One level's card in the menu's strip.</summary>
public sealed partial class LocationButtonsView : Component
{
    public event Action<int>? OnClick;

    /// <summary>The level's index.</summary>
    public int Location { get; private set; }

    public void Initialize(int location, bool isFirst, bool isLocked)
    {
        Location = location;
        Node.Name = $"Level{location + 1}";
        _locationText.Text = $"{location + 1}";
        _line.Active = !isFirst;
        SetLocked(isLocked);

        // A level's picture takes several frames' time to render: better while the menu loads than while the strip scrolls.
        if (!isLocked)
            World.Ui.Pictures.Preload(_picture);
    }

    public void SetLocked(bool locked)
    {
        (_lockedPanel.Active, _unlockedPanel.Active, _button.Interactable) = (locked, !locked, !locked);
        _line.Color = locked ? Theme.Edge : Theme.Amber;
    }

    /// <summary>Shows the card as selected if this is its level, and as not selected otherwise.</summary>
    public bool TrySelect(int location)
    {
        var isSelected = location == Location;
        _locationText.Color = isSelected ? Color.Black : Color.White;
        return _selectObject.Active = isSelected;
    }

    /// <summary>Shows how many of the level's quest rewards are waiting.</summary>
    public void SetProgressWidget(bool visible, int claimableCount) =>
        (_progressWidget.Active, _progressWidget.Text) = (visible, $"{claimableCount}");

    private void HandleClick()
    {
        SoundManager.Play(SoundEvents.SfxMenuSelectLevel);
        OnClick?.Invoke(Location);
    }
}
