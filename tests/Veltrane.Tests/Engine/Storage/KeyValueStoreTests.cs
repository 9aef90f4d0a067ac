/*
 * Checks that stored preferences survive restarts and damage to their file. The tests write
 * through a KeyValueStore, or spoil the file directly, and then open a new store on the same path
 * to see what it recovers.
 */
using Veltrane.Engine.Platform;
using Veltrane.Engine.Storage;

namespace Veltrane.Tests.Engine.Storage;

public class KeyValueStoreTests
{
    [Fact]
    public void Values_survive_a_restart_in_a_file_that_only_its_owner_can_read()
    {
        using var host = new HeadlessHost();
        host.World.Preferences.SetInt("count", 3);
        host.World.Preferences.SetString("name", "Azərbaycanca");

        host.Restart();

        var store = host.World.Preferences;
        // Reading "name" as a number gives the fallback of -1, because it holds text.
        Assert.Equal((3, "Azərbaycanca", -1), (store.GetInt("count"), store.GetString("name"), store.GetInt("name", -1)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PathIn(host)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"key\": \"cut sh")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1, \"a\": 2}")]
    [InlineData("{\"a\": \"\\ud800\"}")]
    public void A_damaged_file_is_set_aside_and_not_overwritten(string damaged)
    {
        using var host = new HeadlessHost();
        File.WriteAllText(PathIn(host), damaged);

        var store = new KeyValueStore(PathIn(host));
        store.SetInt("fresh", 1);

        Assert.True(store.Save());
        // Saving succeeds at the usual path, while the unreadable text is kept unchanged under a
        // new name beside it.
        Assert.Equal(damaged, File.ReadAllText(PathIn(host) + ".damaged-1"));
    }

    [Fact]
    public void Damage_to_the_file_falls_back_to_the_copy_from_before_the_last_save()
    {
        using var host = new HeadlessHost();
        var store = new KeyValueStore(PathIn(host));
        store.SetInt("kept", 1);
        store.Save();
        store.SetInt("later", 2);
        store.Save();
        File.WriteAllText(PathIn(host), "{\"cut sh");

        var reopened = new KeyValueStore(PathIn(host));

        // The second save kept a copy of the first, which holds "kept" but not yet "later", hence
        // the -1.
        Assert.Equal((1, -1), (reopened.GetInt("kept"), reopened.GetInt("later", -1)));
        Assert.True(reopened.Save());
        // Saving after the fallback must write the recovered values, not the damage, so a third
        // store still finds them.
        Assert.Equal(1, new KeyValueStore(PathIn(host)).GetInt("kept"));
    }

    private static string PathIn(HeadlessHost host) => Path.Combine(host.Platform.DataFolder, "preferences.json");
}
