using Veltrane.Engine.UI;
using Veltrane.Scripts.App.Service.Economy;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Domain.PlayerProfile;

namespace Veltrane.Playtest.Driving;

public sealed partial class TestGame
{
    /// <summary>Clicks the menu's Play and waits until the level information can be answered.</summary>
    public void OpenLevelInfo()
    {
        Click("Menu/Play");
        RunUntil(() => CanClick("LevelInfo/Play"));
    }

    /// <summary>What the label at a path says; null when it is not shown.</summary>
    public string? TextAt(string path) => (World.Ui.Find(path) as Label)?.Text;

    public bool Shows(string path) => World.Ui.Find(path) is not null;

    /// <summary>Brings a balance to an amount through the bank.</summary>
    public void SetBalance(CurrencyType currency, int amount)
    {
        var bank = Get<IBankService>();
        var missing = amount - bank.GetBalance(currency);
        if (missing >= 0)
            bank.Add(currency, missing);
        else
            bank.TrySpend(currency, -missing);
    }

    public void SpendAllEnergy()
    {
        SetBalance(CurrencyType.Mana, 1);
        Get<EnergyService>().TryConsume();
    }

    /// <summary>Records the first levels as played and won, and returns to a menu that has the next one selected.</summary>
    public void SkipLevels(int count)
    {
        var profile = Get<PlayerProfileModel>();
        for (var level = 0; level < count; level++)
        {
            Get<IBattleStatsService>().RegisterBattleStarted(level);
            profile.GetBattleStatsData().TotalCompletedBattles++;
            profile.MarkLevelCompleted(level);
        }

        profile.LastLocationIndex = count;
        ReloadScene();
    }
}
