/*
 * Checks through the whole game that a launch writes the save file and that progress survives a
 * restart.
 */
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.App.Service.Persistence;
using Veltrane.Scripts.Domain.PlayerProfile;

namespace Veltrane.Tests.Game.App.Service.Persistence;

public sealed class LaunchTests
{
    [Fact]
    public void The_game_saves_as_it_starts_and_counts_launches_but_not_scene_loads()
    {
        using var game = TestGame.Start();
        Assert.True(File.Exists(Path.Combine(game.Platform.DataFolder, FilePersistenceService.FileName)));

        // No save is asked for here, so the level can only survive if the game stores it itself.
        game.Get<PlayerProfileModel>().MarkLevelCompleted(0);
        game.ReloadScene();
        game.Restart();

        var profile = game.Get<PlayerProfileModel>();
        // The start and the restart make 2; a counted scene reload would make 3.
        Assert.Equal((2, 2), (profile.GlobalData.AppLaunchCount, profile.GlobalData.SessionLaunchCount));
        Assert.True(profile.IsLevelCompleted(0));
    }
}
