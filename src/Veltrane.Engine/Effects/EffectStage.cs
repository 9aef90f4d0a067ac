using Veltrane.Engine.Rendering;
using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Engine.Effects;

/// <summary>Holds a scene's particles, so that smoke outlasts what gave it off, and steps only the effects that emit.</summary>
internal sealed class EffectStage : Renderer
{
    private const int Capacity = 8192;
    private const int StepsBetweenSweeps = 8;

    private readonly List<Particle> _particles = new(Capacity);
    private readonly HashSet<IEmitter> _emitters = new(256);
    private int _steps;

    /// <summary>The running scene's stage, which is made when first asked for.</summary>
    public static EffectStage Current
    {
        get
        {
            if (World.Effects is not { IsDestroyed: false })
                World.Scenes.Current.Root.Add(new Node("Effects") { (World.Effects = new EffectStage()) });
            return World.Effects;
        }
    }

    /// <summary>Apart from the game's own, so that effects never change how a battle goes.</summary>
    public RandomSource Random { get; } = new(1);

    public void Add(in Particle particle)
    {
        if (_particles.Count < Capacity)
            _particles.Add(particle);
    }

    public void Add(IEmitter emitter) => _emitters.Add(emitter);

    public void Step()
    {
        foreach (var emitter in _emitters)
        {
            if (!emitter.Emit())
                _emitters.Remove(emitter);
        }

        if (++_steps % StepsBetweenSweeps == 0)
            _particles.RemoveAll(static particle => particle.IsGone(Time.Now));
    }

    public override void Draw(DrawList list)
    {
        var now = Time.Now;
        foreach (var particle in _particles)
            particle.Draw(list, now);
    }
}
