using Veltrane.Engine.Storage;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Tutorial;

namespace Veltrane.Scripts.App.Service.Persistence;

/// <summary>Keeps the profile in a signed file, with the last good copy as a backup. Failures are silent.</summary>
public sealed partial class FilePersistenceService(
    ISaveFolder folder,
    KeyValueStore preferences,
    TimeProvider clock,
    TutorialConfig tutorial) : IPersistenceService
{
    public const string FileName = "player_profile.save";
    public const string BackupFileName = "player_profile.backup.save";
    public const string TempFileName = "player_profile.tmp.save";

    /// <summary>1 once a signed file has been written or read; unsigned files are refused from then on.</summary>
    private const string SecureSaveMarkerKey = "player_profile_secure_save_v1";

    private readonly ISaveSignatureProvider _signer = HmacSignatureProvider.WithStoredKey(preferences);
    private string? _profileId;
    private long _revision;
    private long _createdAtUtc;

    /// <summary>What could not be used today may be tomorrow, with the key back or a read error gone.</summary>
    private bool _mustSetFilesAside;

    private long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    public PlayerProfileData Load()
    {
        var main = TryReadProfile(FileName);
        var saved = main ?? TryReadProfile(BackupFileName);
        _mustSetFilesAside = saved is null;

        var profile = saved?.Profile ?? Repair(null);
        Adopt(saved?.Envelope, profile);
        if (main is { Envelope.ProfileId.Length: > 0 })
            Quietly(EnsureBackup);
        else if (saved is not null)
            Save(profile);
        return profile;
    }

    public void Save(PlayerProfileData? data) => Quietly(() =>
    {
        var envelope = Wrap(Repair(data));
        Write(envelope);
        (_profileId, _revision, _createdAtUtc) = (envelope.ProfileId, envelope.Revision, envelope.CreatedAtUtc);
        MarkSecure();
        EnsureBackup();
    });

    private static void Quietly(Action work)
    {
        try
        {
            work();
        }
        catch (Exception)
        {
            // The game goes on with the profile in memory, and the next save tries again.
        }
    }

    private PlayerProfileData Repair(PlayerProfileData? profile)
    {
        profile ??= new PlayerProfileData();
        profile.EnsureDefaults(tutorial.StartingBucks, tutorial.StartingGold);
        return profile;
    }

    /// <summary>Carries on the history of an envelope, or without one starts a history.</summary>
    private void Adopt(SaveEnvelope? envelope, PlayerProfileData profile)
    {
        _profileId = envelope?.ProfileId is { Length: > 0 } id ? id : ProfileIdOf(profile);
        _revision = Math.Max(0, envelope?.Revision ?? 0);
        _createdAtUtc = envelope?.CreatedAtUtc > 0 ? envelope.CreatedAtUtc : Now;
        if (envelope is not null)
            MarkSecure();
    }

    private string ProfileIdOf(PlayerProfileData profile) =>
        _profileId ?? (profile.Settings.PlayerId is { Length: > 0 } playerId ? playerId : Guid.NewGuid().ToString("N"));

    private void MarkSecure()
    {
        preferences.SetInt(SecureSaveMarkerKey, 1);
        preferences.Save();
    }
}
