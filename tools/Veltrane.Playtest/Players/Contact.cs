using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.Units;

namespace Veltrane.Playtest.Players;

/// <summary>An enemy as a player sees it: where it was a moment ago, how it moves, and what is on its way to it.</summary>
internal sealed class Contact
{
    private const int StepsToJudgeSpeed = 30;
    private const float SecondsToSeeAHit = 0.25f;

    private readonly Queue<Vector3> _trail = [];
    private readonly List<(float Until, float Damage)> _incoming = [];
    private readonly IUnitMoveUseCase _unit;
    private readonly int _lagSteps;
    private float _health;

    public Contact(IUnitMoveUseCase unit, IUnitConfig config, float reaction)
    {
        (_unit, Config, _health) = (unit, config, config.Health);
        _lagSteps = Scalar.RoundToInt(reaction * Time.StepsPerSecond);
        unit.View.OnDamage += OnDamage;
    }

    public IUnitConfig Config { get; }

    public bool IsGone { get; private set; }

    public bool IsNoticed { get; private set; }

    public Vector3 Position { get; private set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>From its position to where the player aims instead, when cover hides it.</summary>
    public Vector3 AimOffset { get; set; }

    /// <summary>The health that it should have once the shots in the air have landed.</summary>
    public float HealthToTake => MathF.Max(0f, MathF.Max(1f, _health) - _incoming.Sum(shot => shot.Damage));

    /// <summary>About the damage that it deals in a second; a fuel truck counts for more than any gun.</summary>
    public float Menace => Config.Type == UnitsType.FuelKamikadze
        ? Config.Damage / 4f
        : Config.Damage * Config.DefaultAmmoCount / (Config.DefaultAmmoCount * Config.ShootDuration / 10f + Config.ReloadTime);

    public void Observe()
    {
        _incoming.RemoveAll(shot => shot.Until < Time.Now);
        _trail.Enqueue(_unit.CenterPosition);
        IsNoticed = _trail.Count > _lagSteps + StepsToJudgeSpeed;
        if (!IsNoticed)
            return;

        var seen = _trail.ElementAt(StepsToJudgeSpeed);
        Velocity = (seen - _trail.Dequeue()) * Time.StepsPerSecond / StepsToJudgeSpeed;
        Position = seen + Velocity * _lagSteps / Time.StepsPerSecond;
    }

    public Vector3 PositionIn(float seconds) => Position + Velocity * seconds;

    public void Expect(float damage, float inSeconds) => _incoming.Add((Time.Now + inSeconds + SecondsToSeeAHit, damage));

    public void Forget()
    {
        IsGone = true;
        _unit.View.OnDamage -= OnDamage;
    }

    private void OnDamage(int damage, bool isRedTarget, bool isPlayerDamage) => _health -= isRedTarget ? damage : 0;
}
