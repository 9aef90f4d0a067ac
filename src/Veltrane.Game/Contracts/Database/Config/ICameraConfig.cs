namespace Veltrane.Scripts.Contracts.Database.Config;

/// <summary>The look sensitivity and the size of the player's mana bar.</summary>
public interface ICameraConfig
{
    float ManaRegeneration { get; }
    Vector2 BaseSensitivity { get; }
    float CameraSpeed { get; }

    /// <summary>The capacity of the mana bar, in cells.</summary>
    int MaxManaValue { get; }

    int StartManaValue { get; }
}
