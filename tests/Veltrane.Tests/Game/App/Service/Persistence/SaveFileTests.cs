/*
 * Pins down what FilePersistenceService writes: the revisions, the layout, the hash and signature,
 * and the treatment of files without a signature or an id. Tests either drive the service through
 * SaveBench or build a PlayerProfileModel on it, which counts a launch and saves as it is
 * constructed. They then read the files back as envelopes or as raw JSON, so a change of format
 * fails here even if the service could still read its own output.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Domain.PlayerProfile;
using static Veltrane.Scripts.App.Service.Persistence.FilePersistenceService;

namespace Veltrane.Tests.Game.App.Service.Persistence;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees the files of another.
    /// </summary>
    private readonly SaveBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Each_launch_is_counted_and_moves_the_last_save_to_the_backup()
    {
        Assert.False(new PlayerProfileModel(_bench.Start()).HasRestartedGame);
        var first = _bench.Envelope(FileName);
        // The first launch leaves both files at revision 1, so there is a backup from the very
        // beginning.
        Assert.Equal((1, 1), (first.Revision, _bench.Envelope(BackupFileName).Revision));

        _bench.Clock.Advance(TimeSpan.FromSeconds(90));
        var model = new PlayerProfileModel(_bench.Start());
        var second = _bench.Envelope(FileName);

        Assert.True(model.HasRestartedGame);
        Assert.Equal((2, 2), (model.GlobalData.AppLaunchCount, model.GlobalData.SessionLaunchCount));
        Assert.Equal((2, 1), (second.Revision, _bench.Envelope(BackupFileName).Revision));
        Assert.Equal((first.ProfileId, first.CreatedAtUtc), (second.ProfileId, second.CreatedAtUtc));
        // The times are whole seconds: 90 seconds on the clock add exactly 90.
        Assert.Equal(first.UpdatedAtUtc + 90, second.UpdatedAtUtc);
        Assert.False(File.Exists(_bench.Files.PathOf(TempFileName)));
    }

    [Fact]
    public void The_file_keeps_to_its_format()
    {
        var model = new PlayerProfileModel(_bench.Start());
        model.GetCardData(CardType.Jeeps).Level = 2;
        model.GetDeckSlots().Add(new() { AssignedCard = CardType.Jeeps });
        // The card level and the deck slot are plain changes to data in memory. The last call is
        // what puts them in the file, as its own {"3":1} below shows.
        model.IncrementIntroPlayCount(3);

        var file = JsonNode.Parse(_bench.Files.Read(FileName))!.AsObject();
        // The file is indented but the hash covers the compact form, so the payload has to be
        // written out again without spaces.
        var payload = file["Payload"]!.ToJsonString();
        // The signature covers the values of the first eight members, from FormatVersion to
        // PayloadHash, and then the payload, one to a line. Moving or adding a member changes the
        // signed text and makes existing saves invalid.
        var signed = string.Join('\n', [.. file.Take(8).Select(member => $"{member.Value}"), payload]);

        Assert.Equal(
            "FormatVersion ProfileId Revision CreatedAtUtc UpdatedAtUtc Platform AppVersion PayloadHash Payload Signature",
            string.Join(' ', file.Select(member => member.Key)));
        Assert.Equal(SHA256.HashData(Encoding.UTF8.GetBytes(payload)), Convert.FromBase64String($"{file["PayloadHash"]}"));
        Assert.Equal(
            HMACSHA256.HashData(_bench.Key, Encoding.UTF8.GetBytes(signed)), Convert.FromBase64String($"{file["Signature"]}"));
        Assert.Matches("^[0-9a-f]{32}$", $"{file["ProfileId"]}");
        Assert.StartsWith("""{"LastLocationIndex":0,"Global":{"IsFirstPurchase":true,""", payload);
        Assert.Contains(""":{"Bucks":700,"Gold":20}""", payload);
        Assert.Contains("""{"Jeeps":{"Level":2,"Duplicates":0,"IsNew":true,"IsUnlocked":true}}""", payload);
        // The same card is written by name where it is a dictionary key and by number, here 4,
        // where it is a value.
        Assert.Contains("""[{"IsLocked":true,"AssignedCard":4}]""", payload);
        Assert.Contains(""":{"3":1}""", payload);
    }

    /// <summary>
    /// The rows hold characters that JSON may escape in more than one way and floats with awkward
    /// digits. If they were written differently the second time, the hash would no longer match and
    /// the load would not return this profile.
    /// </summary>
    [Theory]
    [InlineData("Ünï <&> \"кот\" \\ \n 🎯", 0.1f)]
    [InlineData("\u2028\0+", 1e-7f)]
    [InlineData("", 3.4e38f)]
    public void Awkward_text_and_numbers_survive_the_hash(string text, float keys)
    {
        var service = _bench.Start();
        var profile = service.Load();
        // The text is used as a key here and as a value below, since the two are written
        // separately.
        profile.AdCooldowns.LastWatchTimestamps[text] = long.MinValue;
        profile.Settings.CountryCode = text;
        profile.LevelRewardProgress.TotalKeys = keys;
        service.Save(profile);

        Assert.Equal(JsonSerializer.Serialize(profile), JsonSerializer.Serialize(_bench.Start().Load()));
    }

    [Fact]
    public void An_unsigned_profile_is_taken_once_and_never_again()
    {
        const string Unsigned = """{ "Wallet": { "Bucks": 5 }, "Settings": { "PlayerId": "42" } }""";
        _bench.Files.Write(FileName, Unsigned);

        Assert.Equal(5, _bench.LoadBucks());
        // The unsigned profile is saved at once in the signed format, with its PlayerId as the
        // profile id and revision 1 in both files.
        Assert.Equal(("42", 1), (_bench.Envelope(FileName).ProfileId, _bench.Envelope(BackupFileName).Revision));

        // The folder has held a signed save by now, so the same text is refused even when both
        // files contain it, and a new profile starts with 700.
        _bench.Files.Write(FileName, Unsigned);
        _bench.Files.Write(BackupFileName, Unsigned);
        Assert.Equal(SaveBench.StartingBucks, _bench.LoadBucks());
    }

    [Fact]
    public void A_save_without_an_id_is_given_one_at_once()
    {
        _bench.SaveBucks(1, 2);
        _bench.Resign(envelope => envelope with { ProfileId = "" });

        Assert.Equal(2, _bench.LoadBucks());
        // Revision 3 after two saves shows that loading itself saved the new id.
        Assert.Equal((32, 3), (_bench.Envelope(FileName).ProfileId!.Length, _bench.Envelope(FileName).Revision));
    }

    [Fact]
    public void The_key_is_kept_in_a_file_that_its_owner_alone_can_read()
    {
        _bench.SaveBucks(1);

        Assert.Equal(32, _bench.Key.Length);
        var preferences = _bench.Files.PathOf(SaveBench.Preferences);
        // Unix file modes don't exist on Windows, where the call would throw.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(preferences));
    }
}
