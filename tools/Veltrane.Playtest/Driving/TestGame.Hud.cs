using Veltrane.Engine.Input;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Presentation.View.Hud;

namespace Veltrane.Playtest.Driving;

public sealed partial class TestGame
{
    public GamePanelView Hud => Get<GamePanelView>();

    /// <summary>Gives the player both rockets for nothing.</summary>
    public void UnlockRockets()
    {
        Get<IWeaponUpgradeService>().TryUnlock(WeaponType.Rocket, cost: 0);
        Get<IWeaponUpgradeService>().TryUnlock(WeaponType.MegaRocket, cost: 0);
    }

    /// <summary>Taps a key and waits until it is up again.</summary>
    public void Tap(Key key)
    {
        World.Input.Tap(key);
        Step(2);
    }

    /// <summary>Waits for the result of the battle that has ended, claims its reward and returns to the arsenal.</summary>
    public void ClaimReward()
    {
        Click("Result/Claim");
        Step();
    }
}
