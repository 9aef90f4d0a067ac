namespace Veltrane.Scripts.Infrastructure.Database.Strings;

/// <summary>One language's file in the strings folder, named after its code.</summary>
public sealed class LanguageFile
{
    /// <summary>The few entries that the game asks for by name.</summary>
    public IReadOnlyDictionary<string, string> Keys { get; init; } = new Dictionary<string, string>();

    /// <summary>Translations by their English text.</summary>
    public IReadOnlyDictionary<string, string> Texts { get; init; } = new Dictionary<string, string>();
}
