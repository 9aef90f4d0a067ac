/*
 * Damages, edits or interrupts the saves of a SaveBench and checks which profile the next start
 * finds. Most tests first save 111 and then 222, which puts 222 in the main file and 111 in the
 * backup, so the balance that is loaded tells which file was used. 700 means that neither was
 * accepted.
 */
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using static Veltrane.Scripts.App.Service.Persistence.FilePersistenceService;

namespace Veltrane.Tests.Game.App.Service.Persistence;

public sealed class SaveRecoveryTests : IDisposable
{
    private readonly SaveBench _bench = new();

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// Each row breaks another check: a signed value, the hash, an empty or missing signature, a
    /// missing payload, and text that is no longer JSON because every closing brace is gone. "Was"
    /// takes over the old value so that the rest still parses.
    /// </summary>
    [Theory]
    [InlineData("\"Bucks\": 222", "\"Bucks\": 999")]
    [InlineData("\"Revision\": 2", "\"Revision\": 7")]
    [InlineData("\"editor\"", "\"ios\"")]
    [InlineData("\"PayloadHash\": \"", "\"PayloadHash\": \"A")]
    [InlineData("\"Signature\": \"", "\"Signature\": \"\", \"Was\": \"")]
    [InlineData("\"Signature\"", "\"Unsigned\"")]
    [InlineData("\"Payload\": {", "\"Payload\": null, \"Was\": {")]
    [InlineData("}", "")]
    public void An_edited_main_file_gives_way_to_the_backup(string original, string edited)
    {
        _bench.SaveBucks(111, 222);
        var backup = _bench.Files.Read(BackupFileName);
        _bench.Files.Write(FileName, _bench.Files.Read(FileName).Replace(original, edited));

        Assert.Equal(111, _bench.LoadBucks());
        Assert.Equal(backup, _bench.Files.Read(BackupFileName));
        // The restored profile is saved as the main file at revision 2, one above the backup's 1,
        // while the backup stays as it was.
        Assert.Equal(2, _bench.Envelope(FileName).Revision);
        Assert.Contains("\"Bucks\": 111", _bench.Files.Read(FileName));
    }

    [Fact]
    public void A_signed_file_of_another_version_is_refused()
    {
        _bench.SaveBucks(111, 222);
        _bench.Resign(envelope => envelope with { FormatVersion = 2 });

        Assert.Equal(111, _bench.LoadBucks());
    }

    [Fact]
    public void A_damaged_backup_is_made_again_at_the_start()
    {
        _bench.SaveBucks(111, 222);
        _bench.Files.Write(BackupFileName, "");

        Assert.Equal(222, _bench.LoadBucks());
        // The new backup is an exact copy of the main file, not a save with a new revision.
        Assert.Equal(_bench.Files.Read(FileName), _bench.Files.Read(BackupFileName));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(FileName)]
    [InlineData(BackupFileName)]
    public void A_crash_at_any_point_of_a_save_leaves_the_old_profile_or_the_new(string? damagedFile)
    {
        const int Old = 2, New = 3;
        var found = new SortedSet<int>();
        // Tries one more permitted operation each round, starting with none, and ends after the
        // first save that gets through without a crash. New steps in the save are therefore
        // covered without changing the test.
        for (var (operations, crashed) = (0, true); crashed; operations++)
        {
            // Leaves this balance in the backup. Normally it is 1, so falling back too far would
            // show up in the results; when the main file is to be damaged, the backup is the only
            // good copy and must hold Old.
            _bench.SaveBucks(damagedFile == FileName ? Old : 1);
            var service = _bench.Start();
            var profile = service.Load();
            profile.Wallet[CurrencyType.Bucks] = Old;
            service.Save(profile);
            if (damagedFile is not null)
                _bench.Files.Write(damagedFile, "{");

            // Set only now, so that just the operations of the next save are counted.
            _bench.Disk.OperationsLeft = operations;
            profile.Wallet[CurrencyType.Bucks] = New;
            service.Save(profile);
            crashed = _bench.Disk.HasDied;

            // The disk works again, as after a reboot, and the load sees whatever the crash left.
            _bench.Disk.OperationsLeft = int.MaxValue;
            found.Add(_bench.LoadBucks());
        }

        // Both must turn up: a crash before the first operation leaves 2 and the complete save
        // leaves 3. Anything else means that a profile was lost.
        Assert.Equal([Old, New], found);
    }

    [Fact]
    public void Saves_whose_key_is_lost_are_kept_and_work_again_with_the_key()
    {
        _bench.SaveBucks(111, 222);
        var preferences = _bench.Files.Read(SaveBench.Preferences);
        var backup = _bench.Files.Read(BackupFileName);

        // The entry isn't valid Base64, so the old signatures can't be checked and a new key takes
        // its place.
        _bench.Files.Write(SaveBench.Preferences, $$"""{ "{{SaveBench.KeyEntry}}": "not a key!" }""");
        _bench.SaveBucks(5, 6);
        Assert.Equal(6, _bench.LoadBucks());
        Assert.Equal(backup, _bench.Files.Read(BackupFileName + ".damaged-1"));

        _bench.Files.Write(SaveBench.Preferences, preferences);
        // The old key and the set-aside main file are enough together to bring back 222.
        _bench.Files.Write(FileName, _bench.Files.Read(FileName + ".damaged-1"));
        Assert.Equal(222, _bench.LoadBucks());
    }

    [Fact]
    public void Saves_that_can_be_neither_read_nor_set_aside_are_never_written_over()
    {
        _bench.SaveBucks(111, 222);
        (_bench.Disk.CanRead, _bench.Disk.CanSetAside) = (false, false);
        var service = _bench.Start();
        var profile = service.Load();
        Assert.Equal(SaveBench.StartingBucks, profile.Wallet[CurrencyType.Bucks]);

        // Reading works again, but this service started without knowing what was on the disk. It
        // must go on refusing to save, or 700 would replace 222.
        _bench.Disk.CanRead = true;
        service.Save(profile);
        service.Save(profile);

        Assert.Equal(222, _bench.LoadBucks());
    }
}
