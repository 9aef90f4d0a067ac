/*
 * Holds the flying style in combat, where Fight writes the position and rotation that the movement
 * tick then steers towards. Red helicopters orbit their target with random manoeuvres; the
 * player's hover around the place where the fight began. EnterCombat has to run before Fight,
 * since it sets the anchor, the clock and the orbit that both styles build on.
 */
using Veltrane.Scripts.Contracts.Units;

namespace Veltrane.Scripts.App.UseCases.Units.Air;

public sealed partial class HelicopterMoveUseCase
{
    private const float OrbitRadiansPerSecond = 0.65f;
    private const float SmallestOrbit = 14f;
    private const float LargestOrbit = 32f;
    private const float OrbitReversalChance = 0.35f;

    /// <summary>The yaw that turns the right-hand door towards the target.</summary>
    private const float BroadsideYaw = -90f;

    private Vector3 _combatAnchor;
    private float _combatTime;
    private float _maneuverTimer;
    private float _orbitAngle;
    private float _orbitDirection;
    private float _orbitRadius;
    private float _yawOffset;

    private void EnterCombat(IUnitMoveUseCase target)
    {
        // The manoeuvre timer is reset to zero with the state, so that the first Orbit step picks
        // a radius and a yaw offset before using them.
        _state = HeliState.Combat;
        (_combatAnchor, _combatTime, _maneuverTimer) = (Position, 0f, 0f);

        var offset = (Position - target.CenterPosition).Flat;
        // Starts the orbit at the helicopter's present bearing from the target, which avoids a
        // jump to another side. Right above the target there is no bearing, so one is drawn.
        _orbitAngle = offset.LengthSquared() > 0.01f ? MathF.Atan2(offset.Z, offset.X) : Random.Range(0f, MathF.Tau);
        _orbitDirection = Random.Chance(0.5f) ? -1f : 1f;
    }

    private void Fight(IUnitMoveUseCase target, float elapsed)
    {
        _combatTime += elapsed;
        if (IsRed)
            Orbit(target.CenterPosition, elapsed);
        else
            Hover(target.Position);
    }

    private void Hover(Vector3 target)
    {
        var ahead = (target - _combatAnchor).Normalized;
        var sway = ahead * (3f * MathF.Cos(0.7f * _combatTime)) + Vector3.Cross(Vector3.Up, ahead) * Wobble(5f, 0.5f);
        // Replacing Y discards the vertical part of the sway, which arises because the direction
        // to the target is not flattened.
        DesiredPosition = (_combatAnchor + sway) with { Y = Height + Wobble(2f, 1f) };
        Face(FlatDirectionTo(target), BroadsideYaw);
    }

    private void Orbit(Vector3 target, float elapsed)
    {
        _maneuverTimer -= elapsed;
        if (_maneuverTimer <= 0f)
            PickManeuver();

        // At 0.65 radians per second a full circle takes about 9.7 seconds.
        _orbitAngle += _orbitDirection * elapsed * OrbitRadiansPerSecond;
        var outward = new Vector2(MathF.Cos(_orbitAngle), MathF.Sin(_orbitAngle));
        // One wobble changes the distance and the other runs along the circle: a radius of 14
        // varies between 10 and 18.
        var offset = outward * (_orbitRadius + Wobble(4f, 0.9f)) + outward.Perpendicular * (_orbitDirection * Wobble(5f, 1.4f));
        DesiredPosition = (target.XZ + offset).OnGround(Height + Wobble(3f, 1.2f));

        var toTarget = FlatDirectionTo(target);
        var towardsCourse = Vector3.SignedAngle(toTarget, FlatDirectionTo(DesiredPosition), Vector3.Up);
        var weave = _yawOffset + Wobble(35f, 1.8f) + Wobble(18f, 0.7f);
        Face(toTarget, towardsCourse * (0.6f + Wobble(0.25f, 1.1f)) + weave + BroadsideYaw);
    }

    private void PickManeuver()
    {
        _maneuverTimer = Random.Range(2.5f, 5f);
        if (Random.Chance(OrbitReversalChance))
            _orbitDirection = -_orbitDirection;

        // A MoveDistance of 40 gives 18 to 34, of which anything above 32 is cut to 32.
        _orbitRadius = Math.Clamp(Model.MoveDistance * Random.Range(0.45f, 0.85f), SmallestOrbit, LargestOrbit);
        _yawOffset = Random.Range(-30f, 30f);
    }

    private void Face(Vector3 direction, float yaw)
    {
        // Without a direction there is nothing to look along, so the last rotation is kept.
        if (direction != Vector3.Zero)
            DesiredRotation = Quaternion.LookRotation(direction) * Quaternion.Euler(0f, yaw, 0f);
    }

    private Vector3 FlatDirectionTo(Vector3 point) => (point - Position).Flat.Normalized;

    private float Wobble(float amplitude, float radiansPerSecond) => amplitude * MathF.Sin(radiansPerSecond * _combatTime);
}
