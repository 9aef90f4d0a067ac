using Veltrane.Engine.Messaging;
using Veltrane.Scripts.App.Service.Battle;
using Veltrane.Scripts.App.Service.Economy;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Contracts.DTO.Level;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Infrastructure.Factory.Location;
using Veltrane.Scripts.Infrastructure.Factory.Units;
using Veltrane.Scripts.Presentation.Presenter.UI;
using Veltrane.Scripts.Presentation.View.Location;

namespace Veltrane.Playtest.Driving;

public sealed partial class TestGame
{
    private const int Overkill = 1_000_000;
    private const float LongestBattle = 900f;

    private LocationView? _preparedLocation;
    private LocationView? _startedLocation;

    public LocationView Location => Get<LocationRegistry>().CurrentLocation ?? throw new InvalidOperationException("No level.");

    public IReadOnlyList<IUnitMoveUseCase> Enemies => Teams.GetRedTeam();

    public IUnitView DefendedUnit =>
        Get<UnitFactory>().DefenseUnitMove?.View ?? throw new InvalidOperationException("There is no defended unit.");

    /// <summary>How the battle last prepared has ended; null while it runs.</summary>
    public EndGameDTO? BattleResult { get; private set; }

    /// <summary>Clicks Play, on a gift of energy if there is none, and returns as the preparation and the intro begin.</summary>
    /// <param name="level">From 1, locked or not; without it, the level that the menu shows.</param>
    public void PrepareBattle(int? level = null)
    {
        if (level is { } number)
            Get<LevelMenuPresenter>().SelectLocation(number - 1);
        if (!Get<EnergyService>().CanPlay)
            SetBalance(CurrencyType.Mana, 1);

        BattleResult = null;
        _preparedLocation = Location;
        Get<ISubscriber<EndGameDTO>>().Subscribe(result => BattleResult = result);
        Click("Menu/Play");
        RunUntil(() => Shows("LevelInfo"));
    }

    /// <summary>Presses Play on the level information, whether or not the preparation is over.</summary>
    public void PressPlay()
    {
        _startedLocation = Location;
        Click("LevelInfo/Play");
    }

    /// <summary>Goes from the menu into a battle, and returns as its waves begin.</summary>
    /// <param name="level">From 1; without it, the level that the menu shows.</param>
    public void StartBattle(int? level = null)
    {
        if (_preparedLocation != Location)
            PrepareBattle(level);
        RunUntil(() => Get<LocationFactory>().IsPrepared);
        PressPlay();
        RunUntil(() => Get<BattleWaveController>().KillsGoal > 0);
    }

    /// <summary>Kills every enemy that is on the field, as the player's fire would.</summary>
    public void KillEnemies()
    {
        foreach (var enemy in Enemies.ToArray())
            enemy.View.Damage(Overkill, isRedTarget: true, isPlayerDamage: true);
    }

    /// <summary>Kills each enemy as it comes until the battle is won. Starts one if none has been started.</summary>
    public void WinBattle() => FightUntilTheEnd(KillEnemies);

    /// <summary>Destroys the defended unit and waits for the defeat. Starts a battle if none has been started.</summary>
    public void LoseBattle() => FightUntilTheEnd(() =>
        Get<UnitFactory>().DefenseUnitMove?.View.Damage(Overkill, isRedTarget: false, isPlayerDamage: false));

    private void FightUntilTheEnd(Action eachStep)
    {
        if (_startedLocation != Location)
            StartBattle();
        RunUntil(IsOver, LongestBattle, "the battle is over");

        bool IsOver()
        {
            if (BattleResult is null)
                eachStep();
            return BattleResult is not null;
        }
    }
}
