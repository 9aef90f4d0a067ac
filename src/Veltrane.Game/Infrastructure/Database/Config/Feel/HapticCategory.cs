namespace Veltrane.Scripts.Infrastructure.Database.Config.Feel;

/// <summary>The groups of vibrations that are switched on and off together.</summary>
public enum HapticCategory
{
    UI,
    Combat,
    Notification,
}
