/*
 * Starts a game with a known balance, damages one of its files while it quits, starts it again and
 * looks at the balance. StartWithSavings prepares the folder, RestartAfter times the damage, and
 * CutShort and Scramble do it. A single damaged file must not cost the player the balance, while
 * losing both copies of the preferences does, though the unreadable save is then kept under
 * another name.
 */
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.App.Service.Persistence;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Domain.PlayerProfile;

namespace Veltrane.Tests.Game.App.Service.Persistence;

/// <summary>The whole game, started on a data folder in which one file is first cut short and then random bytes.</summary>
public sealed class DamagedFolderTests
{
    /// <summary>
    /// Must differ from the balance of a new profile, or a lost save would go unnoticed.
    /// </summary>
    private const int Savings = 4321;

    [Theory]
    [InlineData(FilePersistenceService.FileName)]
    [InlineData(FilePersistenceService.BackupFileName)]
    [InlineData(FilePersistenceService.TempFileName)]
    [InlineData("preferences.json")]
    [InlineData("remote-config.json")]
    [InlineData("crashes.jsonl")]
    [InlineData("analytics/firebase.jsonl")]
    public void The_profile_outlives_damage_to(string file)
    {
        using var game = StartWithSavings();
        // Both kinds of damage hit the same game, so the second also tests the folder that the
        // first recovery left behind.
        foreach (var damage in new[] { CutShort, Scramble })
        {
            RestartAfter(game, () => damage(PathOf(game, file)));
            Assert.Equal(Savings, game.BalanceOf(CurrencyType.Bucks));
        }
    }

    [Fact]
    public void Preferences_damaged_with_their_older_copy_start_a_new_profile_and_keep_the_saves_that_their_key_signed()
    {
        using var game = StartWithSavings();
        byte[] saved = [];
        RestartAfter(game, () =>
        {
            // Read inside the callback to get the bytes as they are at the moment of quitting,
            // which the set-aside copy must match.
            saved = File.ReadAllBytes(PathOf(game, FilePersistenceService.FileName));
            Scramble(PathOf(game, "preferences.json"));
            Scramble(PathOf(game, "preferences.backup.json"));
        });

        Assert.NotEqual(Savings, game.BalanceOf(CurrencyType.Bucks));
        Assert.Equal(saved, File.ReadAllBytes(PathOf(game, $"{FilePersistenceService.FileName}.damaged-1")));
    }

    private static TestGame StartWithSavings()
    {
        var game = TestGame.Start();
        game.SetBalance(CurrencyType.Bucks, Savings);
        game.Get<PlayerProfileModel>().Save();
        // A launch moves the last save to the backup, so after this restart the backup holds the
        // savings as well and can stand in for a damaged main file.
        game.Restart();
        return game;
    }

    // Done as the game quits, so that no save of the running game can mend the file first.
    private static void RestartAfter(TestGame game, Action damage)
    {
        game.World.OnQuitting += damage;
        game.Restart();
    }

    private static string PathOf(TestGame game, string file) => Path.Combine(game.Platform.DataFolder, file);

    private static void CutShort(string path)
    {
        // A file that isn't there is made up first, so that there is something broken to find:
        // half of the 21 bytes is {"some_key without its closing quote.
        var whole = File.Exists(path) ? File.ReadAllBytes(path) : """{"some_key": "value"}"""u8.ToArray();
        File.WriteAllBytes(path, whole[..(whole.Length / 2)]);
    }

    private static void Scramble(string path)
    {
        // The fixed seed gives the same bytes in every run, so a failure can be repeated.
        var random = new RandomSource(1);
        File.WriteAllBytes(path, [.. Enumerable.Range(0, 2000).Select(_ => (byte)random.Range(0, 256))]);
    }
}
