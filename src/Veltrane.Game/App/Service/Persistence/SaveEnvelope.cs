using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Veltrane.Scripts.App.Service.Persistence;

/// <summary>The root of a save file: a profile, what is known of its history, and the signature over both.</summary>
/// <remarks>The properties are the file's members, in the file's order. Times are Unix seconds.</remarks>
public sealed record SaveEnvelope
{
    public const int CurrentFormatVersion = 1;

    public int FormatVersion { get; init; }
    public string? ProfileId { get; init; }
    public long Revision { get; init; }
    public long CreatedAtUtc { get; init; }
    public long UpdatedAtUtc { get; init; }
    public string? Platform { get; init; }
    public string? AppVersion { get; init; }
    public string? PayloadHash { get; init; }
    public JsonElement Payload { get; init; }
    public string? Signature { get; init; }

    /// <summary>Tells an envelope, sound or not, from the bare profile of older saves.</summary>
    public static bool IsEnvelope(JsonElement root) =>
        root.ValueKind == JsonValueKind.Object
        && root.TryGetProperty(nameof(FormatVersion), out _)
        && root.TryGetProperty(nameof(Payload), out _)
        && root.TryGetProperty(nameof(Signature), out _);

    /// <summary>A copy with its hash and signature filled in.</summary>
    public SaveEnvelope SignedBy(ISaveSignatureProvider signer)
    {
        var payload = CompactPayload();
        var hashed = this with { PayloadHash = Hash(payload) };
        return hashed with { Signature = signer.Sign(hashed.SignedText(payload)) };
    }

    public bool IsAuthentic(ISaveSignatureProvider signer)
    {
        if (FormatVersion != CurrentFormatVersion || Payload.ValueKind != JsonValueKind.Object)
            return false;

        var payload = CompactPayload();
        return HmacSignatureProvider.FixedTimeEquals(Hash(payload), PayloadHash) && signer.Verify(SignedText(payload), Signature);
    }

    private static string Hash(string text) => Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    // An element keeps its members' order and its numbers' text, so this gives the same text before writing and after reading.
    private string CompactPayload() => JsonSerializer.Serialize(Payload);

    private string SignedText(string payload) => string.Create(
        CultureInfo.InvariantCulture,
        $"{FormatVersion}\n{ProfileId}\n{Revision}\n{CreatedAtUtc}\n{UpdatedAtUtc}\n"
        + $"{Platform}\n{AppVersion}\n{PayloadHash}\n{payload}");
}
