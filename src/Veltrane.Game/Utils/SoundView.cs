using Veltrane.Engine.Audio;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;

namespace Veltrane.Scripts.Utils;

/// <summary>Makes the sources for <see cref="SoundManager"/>. At the top of a scene it outlives the scene.</summary>
public sealed class SoundView(SoundConfig config) : Component
{
    protected override void OnCreated()
    {
        if (Node.Parent == World.Scenes.Current.Root)
            Node.KeepAcrossScenes();

        var music = Node.Add(new SoundEmitter { Loop = true });
        var prewarm = Node.Add(new SoundEmitter());
        SoundManager.Initialize(config, music, prewarm, [.. Enumerable.Range(0, config.PoolSize).Select(AddEffectSource)]);

        // The music takes the longest to synthesise: let that happen behind the loading screen.
        SoundManager.Prewarm(SoundEvents.MusicMainMenu);
    }

    private SoundEmitter AddEffectSource(int index)
    {
        var source = new SoundEmitter();
        Node.Add(new Node($"SFX_{index:00}") { source });
        return source;
    }
}
