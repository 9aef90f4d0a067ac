/*
 * Gives the save tests one temporary folder, one manual clock and one breakable disk, on which any
 * number of FilePersistenceService instances can follow one another. Each instance stands for a
 * run of the game and shares only the disk and the clock with the last one.
 */
using System.Text.Json;
using Veltrane.Engine.Platform;
using Veltrane.Engine.Storage;
using Veltrane.Scripts.App.Service.Persistence;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Tutorial;

namespace Veltrane.Tests.Game.App.Service.Persistence;

/// <summary>A data folder on which the save service can be started again and again.</summary>
internal sealed class SaveBench : IDisposable
{
    public const int StartingBucks = 700;
    public const string Preferences = "preferences.json";
    public const string KeyEntry = "bqgswq_hxipyen_srmrc_thwk_vgm_k6_android";

    private readonly HeadlessPlatform _platform;

    public SaveBench()
    {
        _platform = new(Files.Root);
        Disk = new(new SaveFolder(_platform));
    }

    /// <summary>
    /// Initialised before the constructor body runs, which already needs its root.
    /// </summary>
    public TempFolder Files { get; } = new();

    public FailingSaveFolder Disk { get; }

    public ManualClock Clock => _platform.Clock;

    /// <summary>
    /// Read from the file each time, so it follows a test that swaps the preferences. It throws if
    /// the entry isn't valid Base64.
    /// </summary>
    public byte[] Key => Convert.FromBase64String(OpenPreferences().GetString(KeyEntry));

    /// <summary>
    /// Opens the preferences anew, so that nothing reaches the next run except through the file.
    /// </summary>
    public FilePersistenceService Start() =>
        new(Disk, OpenPreferences(), Clock, new TutorialConfig { StartingBucks = StartingBucks });

    /// <summary>One run of the game, which saves each of the balances in turn.</summary>
    public void SaveBucks(params int[] balances)
    {
        // All balances go through one service and one profile. After 111 and 222 the main file
        // holds 222 at revision 2 and the backup 111 at revision 1.
        var service = Start();
        var profile = service.Load();
        foreach (var bucks in balances)
        {
            profile.Wallet[CurrencyType.Bucks] = bucks;
            service.Save(profile);
        }
    }

    /// <summary>
    /// Not a pure read: loading can repair the main file or the backup.
    /// </summary>
    public int LoadBucks() => Start().Load().Wallet[CurrencyType.Bucks];

    public SaveEnvelope Envelope(string name) => JsonSerializer.Deserialize<SaveEnvelope>(Files.Read(name))!;

    /// <summary>Changes the main file as only the holder of the key could.</summary>
    public void Resign(Func<SaveEnvelope, SaveEnvelope> change)
    {
        // The new signature is valid, so if the file is refused, it is the change itself that was
        // refused.
        var envelope = change(Envelope(FilePersistenceService.FileName)).SignedBy(new HmacSignatureProvider(Key));
        Files.Write(FilePersistenceService.FileName, JsonSerializer.Serialize(envelope));
    }

    public void Dispose() => Files.Dispose();

    private KeyValueStore OpenPreferences() => new(Files.PathOf(Preferences));
}
