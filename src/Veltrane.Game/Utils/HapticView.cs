using Veltrane.Scripts.Infrastructure.Database.Config.Feel;

namespace Veltrane.Scripts.Utils;

/// <summary>Hands the table of vibrations to <see cref="HapticManager"/>. At the top of a scene it outlives the scene.</summary>
public sealed class HapticView(HapticConfig config) : Component
{
    public void PlayButtonTap() => HapticManager.Play(HapticEvents.ButtonTap);

    protected override void OnCreated()
    {
        HapticManager.Initialize(config);
        if (Node.Parent == World.Scenes.Current.Root)
            Node.KeepAcrossScenes();
    }
}
