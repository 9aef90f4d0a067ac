using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Veltrane.Engine.Storage;

namespace Veltrane.Scripts.App.Service.Persistence;

/// <summary>Signs with HMAC-SHA256.</summary>
public sealed class HmacSignatureProvider(byte[] key) : ISaveSignatureProvider
{
    // The suffix is the same on every platform: stored keys are found by this exact name.
    private const string LocalFallbackKey = "bqgswq_hxipyen_srmrc_thwk_vgm_k6_android";
    private const int KeyLength = 32;

    /// <summary>Uses the key in the store, whose file only its owner can read, and makes one if there is none.</summary>
    public static HmacSignatureProvider WithStoredKey(KeyValueStore preferences)
    {
        var stored = preferences.GetString(LocalFallbackKey);
        if (Base64.IsValid(stored, out var length) && length > 0)
            return new(Convert.FromBase64String(stored));

        var key = RandomNumberGenerator.GetBytes(KeyLength);
        preferences.SetString(LocalFallbackKey, Convert.ToBase64String(key));
        preferences.Save();
        return new(key);
    }

    /// <summary>Compares without the time taken giving away where the texts differ. An empty text equals nothing.</summary>
    public static bool FixedTimeEquals(string? left, string? right) =>
        !string.IsNullOrEmpty(left) && !string.IsNullOrEmpty(right)
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(left), Encoding.UTF8.GetBytes(right));

    public string Sign(string value) => Convert.ToBase64String(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(value)));

    public bool Verify(string value, string? signature) => FixedTimeEquals(Sign(value), signature);
}
