using System.Diagnostics;
using Veltrane.Playtest.Driving;
using Veltrane.Playtest.Players;
using Veltrane.Scripts.App.Service.Battle;
using Veltrane.Scripts.App.Service.Economy;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Factory.Location;

namespace Veltrane.Playtest.Progress;

/// <summary>Takes a profile from level to level through the menus. It watches no advertisement and is given nothing.</summary>
public sealed partial class Campaign(TestGame game, PlayerKind player, int seed)
{
    private const float SecondsForPopups = 1.5f;
    private const int MostPopups = 20;

    /// <summary>The ways out of whatever comes up by itself, the one to prefer first.</summary>
    private static readonly string[] Answers =
        ["ChestReward/Claim", "NewGun/Claim", "RewardWindow/OK", "OfferPopup/Take", "RateUs/NotGood", "Close"];

    private long _lastPress;

    public int Battles { get; private set; }

    /// <summary>Real time from the last claim of a reward until the scene was loaded anew and its popups were up.</summary>
    public TimeSpan ReturnTime { get; private set; }

    public int LevelsWon => Profile.GetCompletedLevelsCount();

    private PlayerProfileModel Profile => game.Get<PlayerProfileModel>();

    /// <summary>Fights on the level that the menu offers, claims the reward and spends it.</summary>
    public BattleReport PlayNext()
    {
        var level = LevelsWon + 1;
        WaitForEnergy();
        game.OpenLevelInfo();
        game.RunUntil(() => game.Get<LocationFactory>().IsPrepared);
        game.Click("LevelInfo/Play");
        game.RunUntil(() => game.Get<BattleWaveController>().KillsGoal > 0);

        var report = Player.Fight(game, player, seed + Battles++);
        if (report.Outcome == Outcome.Stuck)
            return report;

        Press("Result/Claim");
        game.Run(SecondsForPopups);
        ReturnTime = Stopwatch.GetElapsedTime(_lastPress);
        Spend(level, hasLost: report.Outcome != Outcome.Win);
        AnswerPopups();
        return report;
    }

    private void WaitForEnergy()
    {
        while (!game.Get<EnergyService>().CanPlay)
        {
            game.Platform.Clock.Advance(TimeSpan.FromMinutes(15));
            game.Run(SecondsForPopups);
        }
    }

    /// <summary>Clicks a widget, answering the popups that are in the way.</summary>
    private void Press(string path)
    {
        game.RunUntil(() => game.CanClick(path) || Answers.Any(game.CanClick), what: $"{path} can be clicked");
        if (!game.CanClick(path))
            AnswerPopups();
        _lastPress = Stopwatch.GetTimestamp();
        game.Click(path);
    }

    private void AnswerPopups()
    {
        for (var answered = 0; answered < MostPopups; answered++)
        {
            game.Run(SecondsForPopups);
            if (game.Shows("ChestReward"))
                game.ClaimChest();
            else if (Answers.FirstOrDefault(game.CanClick) is { } answer)
                game.Click(answer);
            else
                return;
        }

        throw new InvalidOperationException("The popups never end.");
    }
}
