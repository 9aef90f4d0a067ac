using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Config.Location;
using Veltrane.Scripts.Presentation.View.Intros;

namespace Veltrane.Playtest.Shots.Catalog;

/// <summary>Each level's intro at its height, as the gunner sees it after an early press on Play.</summary>
internal sealed class IntroShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
        from level in GameContent.Shipped.Locations.GetAllConfigs()
        where GameContent.Shipped.BattlePlans[level.LocationPrefab].Intro.Kind != IntroKind.Default
        select new Shot($"intro-{level.Index + 1:00}", stage => Play(stage.Use(TestGame.Start()), level.Index + 1));

    private static void Play(TestGame game, int level)
    {
        game.PrepareBattle(level);
        game.PressPlay();
        if (game.Location.IntroScenario is ConvoyStrikeIntroScenario strike)
        {
            game.RunUntil(() => strike.Node.Find("StrikeRocket") is not null || strike.Node.Find("StrikeDrone") is not null);
            var first = strike.Node.Find("StrikeRocket") ?? strike.Node.Find("StrikeDrone");
            game.RunUntil(() => !first.Exists());
            game.Run(0.45f);
        }
        else
        {
            game.Run(2.5f);
        }
    }
}
