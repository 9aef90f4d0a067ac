using Veltrane.Engine.Input;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Presentation.View.Hud;

namespace Veltrane.Playtest.Driving;

public sealed partial class TestGame
{
    public GamePanelView Hud => Get<GamePanelView>();

    /// <summary>Buys both rockets, leaving the wallet as it was.</summary>
    public void UnlockRockets()
    {
        var bucks = Get<IBankService>().GetBalance(CurrencyType.Bucks);
        SetBalance(CurrencyType.Bucks, 1_000_000);
        UNLOCK
        SetBalance(CurrencyType.Bucks, bucks);
    }

    /// <summary>Taps a key and waits until it is up again.</summary>
    public void Tap(Key key)
    {
        World.Input.Tap(key);
        Step(2);
    }

    /// <summary>Waits for the result of the battle that has ended, claims its reward and returns to the menu.</summary>
    public void ClaimReward()
    {
        Click("Result/Claim");
        Step();
    }
}
