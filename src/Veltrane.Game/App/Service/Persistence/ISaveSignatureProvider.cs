namespace Veltrane.Scripts.App.Service.Persistence;

/// <summary>Signs a save with a key that never leaves the machine.</summary>
public interface ISaveSignatureProvider
{
    /// <summary>The signature of the text, in Base64.</summary>
    string Sign(string value);

    bool Verify(string value, string? signature);
}
