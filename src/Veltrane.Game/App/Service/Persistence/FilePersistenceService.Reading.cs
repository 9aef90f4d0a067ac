/*
 * Turns a save file into a profile, or null when it can't be used, so that callers can fall back
 * to another file.
 */
using System.Text.Json;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

namespace Veltrane.Scripts.App.Service.Persistence;

public sealed partial class FilePersistenceService
{
    private bool IsUsable(string name) => TryReadProfile(name) is not null;

    /// <summary>Null for a file that is missing, unreadable, damaged or edited.</summary>
    private SavedProfile? TryReadProfile(string name)
    {
        SavedProfile? saved = null;
        // Quietly swallows any exception, which leaves saved null.
        Quietly(() => saved = Unwrap(JsonElement.Parse(folder.Read(name))));
        return saved;
    }

    private SavedProfile? Unwrap(JsonElement root)
    {
        // Once the marker is 1, a file without an envelope is refused even if it parses.
        if (!SaveEnvelope.IsEnvelope(root))
            return preferences.GetInt(SecureSaveMarkerKey) == 1 ? null : new(Repair(root.Deserialize<PlayerProfileData>()), null);

        // The signature is checked before the payload is deserialized.
        return root.Deserialize<SaveEnvelope>() is { } envelope && envelope.IsAuthentic(_signer)
            ? new(Repair(envelope.Payload.Deserialize<PlayerProfileData>()), envelope)
            : null;
    }

    /// <param name="Envelope">Null for the unsigned file of an older version.</param>
    private sealed record SavedProfile(PlayerProfileData Profile, SaveEnvelope? Envelope);
}
