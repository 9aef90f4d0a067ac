using Veltrane.Scripts.Contracts.DTO.Level;

namespace Veltrane.Scripts.Contracts.Hud;

/// <summary>Stops the battle and shows the pause screen.</summary>
public interface IPauseUiPresenter
{
    void OpenPause(OnPauseClickDTO message);
}
