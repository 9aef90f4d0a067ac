using Veltrane.Scripts.Infrastructure.Database.Config.Feel;

namespace Veltrane.Scripts.Utils;

/// <summary>Gives a button or an animation one sound to play.</summary>
public sealed class SoundTrigger(SoundEvents soundEvent) : Component
{
    public void Play() => SoundManager.Play(soundEvent);
}
