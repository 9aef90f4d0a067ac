using System.Text.Json;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Settings;

namespace Veltrane.Scripts.App.Service.Persistence;

public sealed partial class FilePersistenceService
{
    /// <summary>The format's name for every platform that is not a phone.</summary>
    private const string PlatformName = "editor";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private SaveEnvelope Wrap(PlayerProfileData profile) => new SaveEnvelope
    {
        FormatVersion = SaveEnvelope.CurrentFormatVersion,
        ProfileId = ProfileIdOf(profile),
        Revision = _revision + 1,
        CreatedAtUtc = _createdAtUtc > 0 ? _createdAtUtc : Now,
        UpdatedAtUtc = Now,
        Platform = PlatformName,
        AppVersion = BuildSettings.AppVersion,
        Payload = JsonSerializer.SerializeToElement(profile),
    }.SignedBy(_signer);

    // Only whole files are ever renamed into place. A crash between the two renames leaves the old profile in the backup.
    private void Write(SaveEnvelope envelope)
    {
        if (_mustSetFilesAside)
        {
            folder.SetAside(FileName);
            folder.SetAside(BackupFileName);
            _mustSetFilesAside = false;
        }

        folder.Write(TempFileName, JsonSerializer.Serialize(envelope, Indented));
        if (IsUsable(FileName))
            folder.Move(FileName, BackupFileName);
        folder.Move(TempFileName, FileName);
    }

    private void EnsureBackup()
    {
        if (IsUsable(BackupFileName) || !IsUsable(FileName))
            return;

        folder.Write(TempFileName, folder.Read(FileName));
        folder.Move(TempFileName, BackupFileName);
    }
}
