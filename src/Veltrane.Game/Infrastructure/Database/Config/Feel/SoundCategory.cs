namespace Veltrane.Scripts.Infrastructure.Database.Config.Feel;

/// <summary>The groups of sounds that are switched on and off together.</summary>
public enum SoundCategory
{
    Music,
    UI,
    Combat,
    Ambient,
    Notification,
}
