/*
 * Runs a helicopter that moves in one of two ways. An enemy starts on the navigation mesh, with
 * its agent's base offset giving the height, and takes the base class's move orders. An ally, or
 * one whose standard movement is switched off, ignores those orders and is moved by other code.
 * The view also banks the model, spins the rotor, keeps the rotor's sound and chooses the effects
 * of damage and death by team.
 */
using Veltrane.Engine.Effects;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Presentation.View.Units.Air;

/// <summary>A helicopter of either team: it keeps a height, leans into its flight, and falls when it is shot down.</summary>
public sealed class HelicopterUnitView(UnitRig rig) : UnitView(rig)
{
    private const float NavMeshSampleRadius = 25f;
    private const float BankingAmount = 15f;
    private const float RotorSpeed = 1000f;

    private float _flightHeight = 25f;
    /// <summary>
    /// Whether move orders reach the base class; Init sets it for enemies only.
    /// </summary>
    private bool _useStandardMovement;
    private PlayingSound _rotorSound;

    /// <summary>The node that banks.</summary>
    public required Node Model { get; init; }

    public required Node Rotor { get; init; }

    public required ParticleSystem FirstExplosion { get; init; }

    public required ParticleSystem Fire { get; init; }

    public required ParticleSystem SecondaryFire { get; init; }

    public required ParticleSystem Smoke { get; init; }

    public override void Init(float mass, bool isEnemyUnit, float navMeshAgentRadius)
    {
        base.Init(mass, isEnemyUnit, navMeshAgentRadius);
        _useStandardMovement = isEnemyUnit;
        if (!isEnemyUnit || Rig.Agent is not { } agent)
            return;

        agent.BaseOffset = _flightHeight;
        // The agent is still disabled here, so the node can be put on the mesh before the agent
        // takes over. With no mesh within 25 units the node stays where it is.
        if (World.Navigation.TryGetNearestPoint(Position, NavMeshSampleRadius, out var point))
            Node.Position = point;

        agent.Enabled = true;
    }

    public void SetFlightHeight(float flightHeight)
    {
        // Kept as well as passed on, so a height set before Init, or without an agent, still
        // counts later.
        _flightHeight = flightHeight;
        Rig.Agent?.BaseOffset = flightHeight;
    }

    /// <summary>Off, the helicopter leaves the navigation mesh for its flight height, and its behaviour moves it.</summary>
    public void SetStandardMovementEnabled(bool enabled)
    {
        _useStandardMovement = enabled;
        if (enabled)
            return;

        // The agent is switched off before the height is written, so that it no longer steers the
        // node.
        Rig.Agent?.Enabled = false;
        Node.Position = Position with { Y = _flightHeight };
    }

    public override void SetMoveState(bool isMoving)
    {
        if (_useStandardMovement)
            base.SetMoveState(isMoving);
    }

    public override void SetMoveTarget(Vector3 target, float speed)
    {
        if (_useStandardMovement)
            base.SetMoveTarget(target, speed);
    }

    /// <summary>Both amounts count from -1 to 1.</summary>
    public void UpdateBanking(float forwardAmount, float turnAmount)
    {
        // Pitch reaches half the roll's limit: a forward amount of 1 gives 7.5 degrees, a turn
        // amount of 1 gives -15.
        var pitch = Math.Clamp(forwardAmount, -1f, 1f) * BankingAmount * 0.5f;
        var roll = -Math.Clamp(turnAmount, -1f, 1f) * BankingAmount;
        Model.LocalRotation = Quaternion.SlerpClamped(Model.LocalRotation, Quaternion.Euler(pitch, 0f, roll), 2f * Time.Delta);
    }

    public override void OnLowHealth()
    {
        Smoke.Play();
        if (IsEnemyUnit)
            SecondaryFire.Play();
    }

    public override void Dead(Vector3 hitPoint, float force, Vector3 direction) => Plunge(impulse: 5f, scatter: 5f, spin: 2f);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Off until Init has found the helicopter a place on the mesh; an ally's stays off.
        Rig.Agent?.Enabled = false;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The handle is kept because OnDisabled needs it to stop this very loop.
        _rotorSound = SoundManager.Play(SoundEvents.SfxHelicopter);
    }

    // Other helicopters share the event, so only this one's loop goes.
    protected override void OnDisabled() => SoundManager.Stop(_rotorSound);

    protected override void Update()
    {
        base.Update();
        Rotor.Rotate(Vector3.Up, RotorSpeed * Time.Delta);
    }

    protected override void HandleVFXOnDeath()
    {
        FirstExplosion.Play();
        // An enemy loses its trail at once, particles already in the air included, while an ally
        // burns on as it falls.
        if (IsEnemyUnit)
        {
            SecondaryFire.Stop(clear: true);
            Smoke.Stop(clear: true);
        }
        else
        {
            Fire.Play();
            SecondaryFire.Play();
        }
    }
}
