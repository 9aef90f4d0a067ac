using Veltrane.Engine.Rendering;
using Veltrane.Engine.Rendering.Drawing;

namespace Veltrane.Engine.Effects;

/// <summary>
/// An effect made of layers of particles, on a node of its own whose place and scale it takes. It plays only while it
/// runs; when it is switched off or destroyed, what it has given off plays out.
/// </summary>
public sealed class ParticleSystem : Renderer, IEmitter
{
    private const float LowQualityShare = 0.5f;
    private const float TeleportDistance = 25f;

    private readonly ParticleLayer[] _layers;
    private Vector3? _lastPosition;
    private float _streamedUntil;
    private float _travelled;
    private float _emitsUntil;
    private float _lastDeath;

    public ParticleSystem(string name, params ParticleLayer[] layers)
    {
        _layers = layers;
        AttachTo(new Node(name));
    }

    /// <summary>The seconds for which it emits, and that its owner waits for it.</summary>
    public float Duration { get; init; } = 1f;

    /// <summary>Emits until it is stopped.</summary>
    public bool Loops { get; init; }

    /// <summary>Plays whenever it is switched on.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>The longest that a particle of its own can last.</summary>
    public float LongestLife => _layers.Max(layer => layer.Lingers ? 0f : layer.Delay.Max + layer.Life.Max);

    public bool IsEmitting => Time.Now < _emitsUntil;

    /// <summary>Emitting, or some of its particles are still to be seen.</summary>
    public bool IsPlaying => IsEmitting || Time.Now < _lastDeath;

    /// <summary>Particles of an earlier generation have been cleared.</summary>
    internal int Generation { get; private set; }

    private static float Share => World.Graphics.QualityLevel > 0 ? 1f : LowQualityShare;

    /// <summary>Starts it where its node is now. A looping effect that is emitting just goes on.</summary>
    public void Play()
    {
        if (IsRunning && !(Loops && IsEmitting))
            Begin(Time.Now, leavesTraces: true);
    }

    /// <summary>Ends the emission; the particles run out unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        _emitsUntil = 0f;
        if (clear)
            Clear();
    }

    public void Clear()
    {
        Generation++;
        _lastDeath = 0f;
    }

    /// <summary>Restarts it as though it had been played some seconds ago, leaving nothing that lingers.</summary>
    public void Simulate(float seconds)
    {
        Stop(clear: true);
        if (!IsRunning)
            return;

        Begin(Time.Now - seconds, leavesTraces: false);
        Stream(MathF.Min(Time.Now, _emitsUntil), Node.Position, Node.Position, leavesTraces: false);
    }

    /// <summary>The scene's stage draws the particles.</summary>
    public override void Draw(DrawList list)
    {
    }

    bool IEmitter.Emit()
    {
        if (!IsEmitting)
            return false;

        var position = DrawnPosition;
        var from = _lastPosition is { } last && Vector3.Distance(last, position) < TeleportDistance ? last : position;
        Stream(Time.Now, from, position, leavesTraces: true);
        _lastPosition = position;
        return true;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _emitsUntil = _lastDeath = 0f;
    }

    private void Begin(float time, bool leavesTraces)
    {
        _emitsUntil = Loops ? float.MaxValue : time + Duration;
        (_lastPosition, _streamedUntil, _travelled) = (null, time, 0f);
        foreach (var layer in _layers)
        {
            if (layer.Rate > 0f || layer.PerMetre > 0f)
                EffectStage.Current.Add(this);
            if (layer.Lingers && !leavesTraces)
                continue;

            for (var left = Scalar.CeilToInt(layer.Burst * Share); left > 0; left--)
                Spawn(layer, Node.Position, time);
        }
    }

    private void Stream(float until, Vector3 from, Vector3 to, bool leavesTraces)
    {
        var travelled = _travelled + Vector3.Distance(from, to);
        foreach (var layer in _layers)
        {
            if (layer.Lingers && !leavesTraces)
                continue;

            var count = Beats(_streamedUntil, until, layer.Rate) + Beats(_travelled, travelled, layer.PerMetre);
            for (var i = 0; i < count; i++)
            {
                var along = (i + 1f) / count;
                Spawn(layer, Vector3.Lerp(from, to, along), float.Lerp(_streamedUntil, until, along));
            }
        }

        (_streamedUntil, _travelled) = (until, travelled);
    }

    // Counting the whole beats passed keeps a slow rate even, with no remainder to carry for each layer.
    private static int Beats(float from, float to, float rate) =>
        Scalar.FloorToInt(to * rate * Share) - Scalar.FloorToInt(from * rate * Share);

    private void Spawn(ParticleLayer layer, Vector3 position, float time)
    {
        var stage = EffectStage.Current;
        var particle = new Particle(layer, this, position, time, stage.Random);
        stage.Add(particle);
        if (!layer.Lingers)
            _lastDeath = MathF.Max(_lastDeath, particle.Death);
    }
}
