namespace Veltrane.Scripts.Contracts.Hud;

/// <summary>What the battle screen's controls ask for. The ids are those of <see cref="WeaponIds"/>.</summary>
public interface IGamePanelPresenter
{
    void OnChangeWeaponPressed(string id);

    void OnShootButtonPressed(string id);

    void OnShootButtonReleased(string id);

    void OpenPause();

    /// <summary>Pauses only a battle that is running.</summary>
    void OpenPauseIfInBattle();
}
