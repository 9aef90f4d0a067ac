/*
 * Plays single cards in a real battle and checks what they bring about: units, ammunition, sounds,
 * stuns and fields. A test starts from CardBattles.With, which deals the card and fills the mana,
 * then aims, taps and lets game time run. Effects are read from messages collected by game.Record
 * or from views found in the scene. Recording has to begin before the tap, and a projectile has to
 * be looked up right after it, while it is still in flight.
 */
using Veltrane.Engine.Physics;
using Veltrane.Scripts.App.Service.Cards;
using Veltrane.Scripts.App.UseCases.Units.Ground;
using Veltrane.Scripts.Content.Sounds;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Contracts.DTO.Cards;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Contracts.DTO.Weapons;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Cards;
using Veltrane.Scripts.Presentation.View.Units.Devices;

namespace Veltrane.Tests.Game.Cards;

public sealed class CardEffectTests
{
    [Theory]
    [InlineData(CardType.Soldier, UnitsType.Soldier)]
    [InlineData(CardType.RPGSoldier, UnitsType.RPGSoldier)]
    [InlineData(CardType.Jeeps, UnitsType.Jeep)]
    [InlineData(CardType.BTR, UnitsType.BTR)]
    [InlineData(CardType.Tank, UnitsType.Tank)]
    [InlineData(CardType.HelicopterSupport, UnitsType.Helicopter)]
    [InlineData(CardType.FighterJet, UnitsType.FighterJet)]
    [InlineData(CardType.RepairDrone, UnitsType.RepairDrone)]
    [InlineData(CardType.ShieldBarrier, UnitsType.ShieldBarrier)]
    [InlineData(CardType.ClusterRocket, UnitsType.ClusterRocket)]
    [InlineData(CardType.Mine, UnitsType.Mine)]
    public void A_card_brings_its_units_once(CardType card, UnitsType kind)
    {
        using var game = CardBattles.With(card);
        // Recording starts once the battle is running, so units created during its start are not
        // counted.
        var created = game.Record<UnitCreateDTO>();

        game.AimAt(game.DefendedUnit.Position + new Vector3(0f, 0f, 15f));
        game.TapCard(card);
        // The full six seconds are run instead of stopping at the first unit, so that a second,
        // unwanted batch would be caught too.
        game.Run(6f);

        var count = game.Get<IUnitsDatabase>().GetConfigByCardType(card)!.UnitSpawnCount;
        Assert.Equal(Enumerable.Repeat(kind, count), created.Where(unit => !unit.IsRedTeam).Select(unit => unit.Type));
    }

    [Fact]
    public void Mines_are_laid_apart_from_each_other_and_close_to_where_the_barrel_lands()
    {
        using var game = CardBattles.With(CardType.Mine);
        var config = game.Get<IUnitsDatabase>().GetConfigByCardType(CardType.Mine)!;
        // The highest level is set before the count is read, because the count asked for below
        // comes from the card's progression.
        game.Get<PlayerProfileModel>().GetCardData(CardType.Mine).Level = config.ProgressionLevels.Count;
        var count = (int)game.Get<CardProgressionService>().GetStatValue(CardType.Mine, StatType.UnitSpawnCount, 0f);
        var created = game.Record<UnitCreateDTO>();

        game.AimAt(game.DefendedUnit.Position + new Vector3(0f, 0f, 15f));
        game.TapCard(CardType.Mine);
        game.RunUntil(() => created.Any(unit => unit.Type == UnitsType.Mine), 6f);

        Vector3[] mines = [.. created.Where(unit => unit.Type == UnitsType.Mine).Select(unit => unit.RedPosition)];
        // Fewer mines than the count are accepted, but two are the least that give the spacing
        // check below a pair to measure.
        Assert.InRange(mines.Length, 2, count);
        Assert.All(mines, mine => Assert.InRange(Vector3.Distance(mine, mines[0]), 0f, config.MineScatterRadius + 0.01f));
        // Slicing from i + 1 measures each pair once: three mines give 0-1, 0-2 and 1-2. Heights
        // are left out, so a slope cannot make two mines seem further apart, and a tenth of the
        // configured distance is allowed as slack.
        Assert.All(
            mines.SelectMany((mine, i) => mines[(i + 1)..].Select(other => Vector2.Distance(mine.XZ, other.XZ))),
            gap => Assert.True(gap >= 0.9f * config.DistanceBetweenMines, $"Two mines lie {gap:0.00} m apart."));
    }

    [Fact]
    public void Mines_thrown_at_the_sky_lie_on_the_ground_where_the_barrel_comes_down()
    {
        using var game = CardBattles.With(CardType.Mine);
        var created = game.Record<UnitCreateDTO>();
        // As far up as forward from the camera, so the aim rises at 45 degrees and meets no ground
        // near the defended unit.
        game.AimAt(game.Camera.BaseCamera.Node.Position + new Vector3(0f, 30f, 30f));

        game.TapCard(CardType.Mine);
        var barrel = game.World.Scenes.Find<CardProjectileView>()!;
        var (landing, hasImpacted) = (barrel.Node.Position, false);
        barrel.OnImpact += position => (landing, hasImpacted) = (position, true);
        // The condition doubles as a sampler: it stores the barrel's position until it reports an
        // impact or is destroyed. The landing point is therefore known even if the flight ends
        // without OnImpact.
        game.RunUntil(() =>
        {
            if (!hasImpacted && !barrel.IsDestroyed)
                landing = barrel.Node.Position;
            return created.Any(unit => unit.Type == UnitsType.Mine);
        }, 6f);

        Vector3[] mines = [.. created.Where(unit => unit.Type == UnitsType.Mine).Select(unit => unit.RedPosition)];
        Assert.True(mines.Length >= 2, $"Only {mines.Length} mine was laid.");
        // Only the horizontal distance counts here, as the barrel may end its flight above the
        // ground. The first mine has to lie right beneath that point.
        Assert.InRange(Vector2.Distance(mines[0].XZ, landing.XZ), 0f, 0.01f);
        Assert.All(mines, mine =>
        {
            // The ray starts at a height of 400 and reaches down to -100. It looks at the ground
            // layer alone, so the mine itself cannot be what it hits.
            var ground = game.World.Physics.Raycast(new(mine.XZ.OnGround(400f), Vector3.Down), 500f, out var hit, LayerMask.Of(Layers.Ground));
            Assert.True(ground, $"No ground lies under the mine at {mine}.");
            Assert.InRange(mine.Y - hit.Point.Y, 0.4f, 0.6f);
        });
    }

    [Theory]
    [InlineData(CardType.AddDefaultAmmo, WeaponType.Default)]
    [InlineData(CardType.AddRocketAmmo, WeaponType.Rocket)]
    [InlineData(CardType.AddMegaRocketAmmo, WeaponType.MegaRocket)]
    public void An_ammunition_card_overfills_its_weapon(CardType card, WeaponType weapon)
    {
        using var game = CardBattles.With(card);
        // Read before the tap, since the card changes CurrentAmmo. The configured UnitSpawnCount
        // serves as the number of rounds for these cards.
        var expected = game.Gunner.CurrentAmmo[weapon] + game.Get<IUnitsDatabase>().GetConfigByCardType(card)!.UnitSpawnCount;
        var shown = game.Record<SetAmmoCountDTO>();

        game.TapCard(card);

        Assert.Equal(expected, game.Gunner.CurrentAmmo[weapon]);
        // One message has to carry the new total; a second one, or one still flagged as low
        // ammunition, fails.
        Assert.Equal(new(expected, weapon, IsLowAmmo: false), Assert.Single(shown));
    }

    [Theory]
    [InlineData(CardType.Mine)]
    [InlineData(CardType.EMP)]
    public void A_thrown_card_is_heard_in_the_hand_and_where_it_bursts(CardType card)
    {
        using var game = CardBattles.With(card);
        var spot = game.DefendedUnit.Position + new Vector3(0f, 0f, 15f);
        game.AimAt(spot);

        game.TapCard(card);
        Assert.Contains(game.World.Audio.Playing, sound => sound.Clip == SoundLibrary.Find("card"));

        var projectile = game.World.Scenes.Find<CardProjectileView>()!;
        Vector3? burst = null;
        projectile.OnImpact += position => burst = position;
        // Stops on the step of the impact, so the sound of the burst is looked for while it is
        // still playing.
        game.RunUntil(() => burst is not null, 6f);
        Assert.Contains(game.World.Audio.Playing, sound => sound.Node.Position == burst);
    }

    [Fact]
    public void A_swarm_sends_one_drone_at_each_enemy_nearest_first()
    {
        using var game = CardBattles.With(CardType.DroneSwarm);
        game.KillEnemies();
        // The far tank is spawned first, so a swarm that merely followed the order of spawning
        // would give the wrong sequence.
        var far = game.SpawnTarget(UnitsType.Tank, game.DefendedUnit.Position + new Vector3(0f, 0f, 85f));
        var near = game.SpawnTarget(UnitsType.Tank, game.DefendedUnit.Position + new Vector3(0f, 0f, 25f));
        var created = game.Record<UnitCreateDTO>();

        game.TapCard(CardType.DroneSwarm);
        // Long enough for the drones to come one after another, and for a third one to show if two
        // targets brought more than two.
        game.Run(4f);

        Assert.Equal([near.View, far.View], created.Where(unit => !unit.IsRedTeam).Select(unit => unit.SpecificTarget));
    }

    [Fact]
    public void The_pulse_silences_even_a_unit_that_was_stunned_already()
    {
        using var game = CardBattles.With(CardType.EMP);
        var tank = game.SpawnTarget(UnitsType.Tank, game.DefendedUnit.Position + new Vector3(0f, 0f, 25f));
        var mover = (UnitMoveUseCase)tank;
        var stunsEnded = 0;
        // Handlers run in the order they were added, so the cancelling has already happened when
        // the counter goes up. The check after the first end thus proves that one cancel does not
        // free a unit stunned twice over; the second end does.
        tank.View.OnStunEnded += mover.CancelEMPEffect;
        tank.View.OnStunEnded += () => stunsEnded++;

        game.AimAt(tank.Position);
        game.TapCard(CardType.EMP);
        game.RunUntil(() => stunsEnded == 1, 5f);
        Assert.True(mover.IsStunned);

        game.RunUntil(() => stunsEnded == 2);
        Assert.False(mover.IsStunned);
        game.RunUntil(() => game.World.Scenes.Find<EMPFieldView>() is null);
    }

    [Fact]
    public void A_throw_at_the_sky_still_opens_its_field_and_ends_with_the_scene()
    {
        using var game = CardBattles.With(CardType.EMP);
        game.AimAt(game.Camera.BaseCamera.Node.Position + new Vector3(0f, 30f, 30f));

        game.TapCard(CardType.EMP);
        // The field has to open within two seconds though the throw is aimed at the sky, and the
        // projectile has to be gone by then.
        game.RunUntil(() => game.World.Scenes.Find<EMPFieldView>() is not null, 2f);
        Assert.Null(game.World.Scenes.Find<CardProjectileView>());

        // Records only from here on, so the 25 seconds after the reload show whether the recharge
        // of the old scene's card still reports itself.
        var ready = game.Record<CardReadyDTO>();
        game.ReloadScene();
        game.Run(25f);
        Assert.Empty(ready);
    }
}
