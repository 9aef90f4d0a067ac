/*
 * Makes one shot for each shipped level whose battle plan has an intro of its own, plus one of the
 * wrecks. The list follows the content, so a level with a new kind of intro appears without a
 * change here. Play skips to the level, presses Play and picks the moment by the kind of intro.
 */
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Content.Templates.Intros;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Config.Location;
using Veltrane.Scripts.Presentation.View.Intros;

namespace Veltrane.Playtest.Shots.Catalog;

/// <summary>Each level's intro at its height, as the gunner sees it after an early press on Play.</summary>
internal sealed class IntroShots : IShotSource
{
    public IEnumerable<Shot> Shots => [.. Intros, new("intro-wrecks", stage => ShowWrecks(stage.Use(TestGame.Start())))];

    /// <summary>
    /// Level indices start at zero and shot names at one, so index 0 gives "intro-01"; Play takes
    /// the number from one and skips one level fewer.
    /// </summary>
    private static IEnumerable<Shot> Intros =>
        from level in GameContent.Shipped.Locations.GetAllConfigs()
        where GameContent.Shipped.BattlePlans[level.LocationPrefab].Intro.Kind is not (IntroKind.Default or IntroKind.None)
        select new Shot($"intro-{level.Index + 1:00}", stage => Play(stage.Use(TestGame.Start()), level.Index + 1));

    private static void ShowWrecks(TestGame game)
    {
        game.SkipLevels(2);
        game.PrepareBattle(level: 2);
        game.Run(4f);
    }

    private static void Play(TestGame game, int level)
    {
        game.SkipLevels(level - 1);
        game.OpenLevelInfo();
        game.Click("LevelInfo/Play");
        if (game.Location.IntroScenario is not ConvoyStrikeIntroScenario strike)
        {
            game.Run(1.2f);
            return;
        }

        game.RunUntil(() => FirstProjectile() is not null);
        // The projectile is held on to, because a new search after it is gone might find the next
        // one. The picture comes 0.45 seconds after it vanishes.
        var projectile = FirstProjectile();
        game.RunUntil(() => !projectile.Exists());
        game.Run(0.45f);

        Node? FirstProjectile() => strike.Node.Find(StrikeTemplates.Rocket.Name) ?? strike.Node.Find(StrikeTemplates.Drone.Name);
    }
}
