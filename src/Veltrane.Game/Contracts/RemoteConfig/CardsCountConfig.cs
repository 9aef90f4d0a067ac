using System.Text.Json;
using System.Text.Json.Serialization;

namespace Veltrane.Scripts.Contracts.RemoteConfig;

/// <summary>When battle cards unlock, and how many a battle shows.</summary>
public sealed record CardsCountConfig(
    [property: JsonPropertyName("unlock_level")] int UnlockLevel = 0,
    [property: JsonPropertyName("battle_count")] int BattleCount = 0,
    [property: JsonPropertyName("cards_count")] int CardsCount = 0)
{
    public const int DefaultUnlockLevel = 2;
    public const int DefaultBattleCount = 1;
    public const int DefaultCardsCount = 4;

    /// <summary>Reads the remote JSON text, where a missing member is 0; null when the text is unreadable.</summary>
    public static CardsCountConfig? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<CardsCountConfig>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
