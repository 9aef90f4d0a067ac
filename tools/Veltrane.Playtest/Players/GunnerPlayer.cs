using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts;

namespace Veltrane.Playtest.Players;

/// <summary>Plays to win: picks a target and a weapon, leads it, fires what should kill it and turns to the next.</summary>
internal sealed partial class GunnerPlayer(Battle battle, Skill skill, RandomSource random) : Player(battle)
{
    private const float LongestAim = 2f;
    private const int LongestBurst = 10;

    /// <summary>By how much it reckons that a shot will miss, as a share of the blast's radius.</summary>
    private const float UsualMiss = 0.45f;

    /// <summary>A rocket must deal this share of its damage, or catch an enemy for every two metres of its radius.</summary>
    private const float WorthwhileShare = 0.5f;

    private readonly Lookout _lookout = new(battle.Game, skill.Reaction);
    private readonly Hand _hand = new(battle.Game, skill, random);
    private readonly Weapon[] _weapons = [.. Weapon.AllOf(battle.Game)];
    private float _leadShare = 1f;

    private Weapon Gun => _weapons[0];

    protected override void Act()
    {
        Pass(skill.Reaction);
        GlanceAtTheCards();
        if (_lookout.ChooseTarget(Gun) is not { } target || ChooseWeapon(target) is not { } weapon)
            return;

        if (!Aim(target, weapon.IsGuided ? 0f : weapon.FlightSeconds))
            return;

        if (weapon.Type == WeaponType.Default)
            FireBurst(target);
        else
            Launch(weapon, target);
    }

    /// <summary>The heaviest one that would not be wasted, or whatever is left.</summary>
    private Weapon? ChooseWeapon(Contact target) =>
        _weapons.Skip(1).LastOrDefault(weapon => weapon.IsReady && IsWorthIt(weapon, target))
        ?? _weapons.FirstOrDefault(weapon => weapon.IsReady);

    private bool IsWorthIt(Weapon weapon, Contact target)
    {
        if (target.Config.Type == UnitsType.EnemyHelicopter && weapon.IsGuided)
            return false;

        float[] harm =
        [
            .. _lookout.Around(target, weapon.Radius, Gun.FlightSeconds)
                .Select(near => MathF.Min(near.Contact.HealthToTake, weapon.DamageAt(near.Distance))),
        ];
        // Ammunition beyond what it started with comes from cards, and is wasted if it is still held at the end.
        var share = WorthwhileShare / MathF.Max(1f, weapon.AmmoShare);
        return harm.Sum() >= weapon.Damage * share || harm.Count(dealt => dealt > 0f) >= weapon.Radius / 2f;
    }

    private void FireBurst(Contact target)
    {
        var needed = (int)MathF.Ceiling(target.HealthToTake / Gun.DamageAt(Gun.Radius * UsualMiss));
        var rounds = Math.Min(needed, LongestBurst) + skill.SpareRounds;
        Game.World.Input.Press(TestGame.TriggerOf(Gun.Type));
        for (; rounds > 0 && !target.IsGone; rounds--)
        {
            ExpectHits(Gun, target);
            Follow(target, Gun.SecondsBetweenShots, _ => Gun.FlightSeconds);
        }

        Game.World.Input.Release(TestGame.TriggerOf(Gun.Type));
    }

    private void Launch(Weapon weapon, Contact target)
    {
        Game.World.Input.Tap(TestGame.TriggerOf(weapon.Type));
        ExpectHits(weapon, target);
        if (weapon.IsGuided)
            Follow(target, weapon.FlightSeconds, secondsLeft => MathF.Min(secondsLeft, 1f));
    }

    private void ExpectHits(Weapon weapon, Contact target)
    {
        foreach (var (contact, distance) in _lookout.Around(target, weapon.Radius, Gun.FlightSeconds))
            contact.Expect(weapon.DamageAt(MathF.Max(distance, weapon.Radius * UsualMiss)), weapon.FlightSeconds);
    }

    /// <summary>Brings the crosshair to where a target will be; false if the target dies or eludes it.</summary>
    private bool Aim(Contact target, float leadSeconds)
    {
        _leadShare = random.Range(skill.LeastLead, skill.MostLead);
        for (var end = Time.RealNow + LongestAim; Time.RealNow < end && !target.IsGone && !Battle.IsOver; Step())
        {
            if (_hand.MoveTowards(Mark(target, leadSeconds)))
                return true;
        }

        return false;
    }

    private void Follow(Contact target, float seconds, Func<float, float> leadForTimeLeft)
    {
        for (var end = Time.RealNow + seconds; Time.RealNow < end && !Battle.IsOver; Step())
            _hand.MoveTowards(Mark(target, leadForTimeLeft(end - Time.RealNow)));
    }

    /// <summary>For a target on the ground, the ground itself: a shot at its middle would land far behind it.</summary>
    private Vector3 Mark(Contact target, float leadSeconds)
    {
        var spot = target.PositionIn(leadSeconds * _leadShare + skill.HandLag);
        return target.Config.Type == UnitsType.EnemyHelicopter ? spot : spot.Flat + target.AimOffset;
    }

    private void Pass(float seconds)
    {
        for (var end = Time.RealNow + seconds; Time.RealNow < end && !Battle.IsOver;)
            Step();
    }

    private void Step()
    {
        Battle.Step();
        _lookout.Observe();
    }
}
