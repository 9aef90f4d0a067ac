/*
 * Checks what the unit factory builds and keeps: health by card level, the life of the defended
 * unit and the pool of prepared views. FieldTest has already opened a field with a defended unit,
 * and tests that need a certain health open another. Requests go in as messages, and results are
 * read from the recorded messages, the teams and the scene.
 */
using Veltrane.Engine.Rendering;
using Veltrane.Scripts.App.Service.Gameplay;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Factory.Units;
using Veltrane.Scripts.Presentation.View.Hud;

namespace Veltrane.Tests.Game.App.UseCases.Units;

public sealed class UnitFactoryTests : FieldTest
{
    private UnitFactory Factory => Game.Get<UnitFactory>();

    [Fact]
    public void A_card_level_strengthens_the_ally_but_not_the_enemy_of_that_kind()
    {
        // Set before the spawn, so that the new ally is built with this level.
        Game.Get<PlayerProfileModel>().GetCardData(CardType.Tank).Level = 5;
        var (ally, enemy) = (Game.SpawnAlly(UnitsType.Tank, Road(10f)), Game.SpawnEnemy(UnitsType.Tank, Gate));

        // Each tank takes exactly the health in its config. The enemy dies of that, while the ally
        // survives only because its level adds more.
        Hit(ally, Ally(UnitsType.Tank).Health);
        Hit(enemy, Enemy(UnitsType.Tank).Health);

        Assert.True(ally.IsLiving());
        Assert.False(enemy.IsLiving());
    }

    [Fact]
    public void The_defended_unit_stands_its_ground_reports_its_health_and_is_killed_once()
    {
        var killed = Game.Record<DefenceUnitKilledDTO>();
        var defended = Game.OpenField(defenceHealth: 100);
        var spot = defended.Position;
        Game.SpawnEnemy(UnitsType.Soldier, Road(12f));
        Game.Run(3f);
        Assert.True(Vector3.Distance(spot, defended.Position) < 0.01f);
        // The soldier is there to be shot at: standing still must not mean standing idle.
        Assert.NotEqual(0, ShotsOf(Ally(UnitsType.DefenseUnit)));

        Hit(defended, 80);
        defended.View.RequestHeal(90);
        Kill(defended);
        Kill(defended);

        // 100 − 80 leaves 20, healing by 90 is capped at 100, and the kill stops at 0. The second
        // Kill adds no message.
        Assert.Equal([new(20, 100, false), new(100, 100, true), new(0, 100, false)], DefenceHealth);
        Assert.Single(killed);
        Assert.Null(Factory.DefenseUnitMove);
    }

    [Theory]
    [InlineData(8, 5, "38%")]
    [InlineData(8, 7, "12%")]
    [InlineData(3, 2, "33%")]
    public void The_hud_shows_the_defended_units_health_rounded_to_the_even_percent(int health, int damage, string shown)
    {
        var defended = Game.OpenField(defenceHealth: health);

        Hit(defended, damage);

        Assert.Equal(shown, Game.Get<DefenseHealthBarView>().HealthText.Text);
    }

    [Fact]
    public void A_defended_unit_that_is_reset_stops_fighting_and_is_not_reported_killed()
    {
        var killed = Game.Record<DefenceUnitKilledDTO>();
        Game.SpawnEnemy(UnitsType.Soldier, Road(12f));

        Game.Publish(new ResetDefenceUnitDTO());
        Game.Run(3f);

        // Covers both sides: the unit no longer fires, and the soldier has nothing left to fire
        // at.
        Assert.Empty(Shots);
        Assert.Empty(killed);
        Assert.Empty(Game.Teams.GetGreenTeam());
        // The movement tick must be unregistered too, or the scheduler would keep driving a unit
        // that is gone.
        Assert.DoesNotContain("Move/DefenseUnit/G", Game.Get<GameplayScheduler>().GetTags(GameplayTickGroup.Movement));
    }

    [Fact]
    public void A_second_request_only_hides_the_defended_unit_until_it_is_revealed()
    {
        // Taken before the request, so the checks look at the renderers of the existing unit and
        // not of a replacement.
        var renderers = Defended.View.UnitObject.GetAllInChildren<Renderer>();

        Game.Publish(new DefenceUnitCreateDTO(Gate, CreateHidden: true, null, 0));
        Assert.Equal([Defended], Game.Teams.GetGreenTeam());
        Assert.DoesNotContain(renderers, renderer => renderer.Enabled);

        Game.Publish(new RevealDefenceUnitDTO());
        Assert.DoesNotContain(renderers, renderer => !renderer.Enabled);
    }

    [Fact]
    public void Prewarming_tops_the_pool_up_a_view_a_step_and_its_views_go_into_battle()
    {
        var existing = Views();
        var wanted = new Dictionary<UnitsType, int> { [UnitsType.Mine] = 5, [UnitsType.BTR] = 3 };
        using var cancel = new CancellationTokenSource();
        // With one view a step, the call makes the first view and the step below the second, so
        // the cancelled run leaves two behind.
        var cut = Factory.PrewarmRedUnitViewsAsync(wanted, Vector3.Down * 100f, 1, cancel.Token);
        Game.Step();
        cancel.Cancel();
        Assert.True(cut.IsCanceled);
        Assert.Equal(2, Views().Except(existing).Count());

        var rest = Factory.PrewarmRedUnitViewsAsync(wanted, Vector3.Down * 100f, 1, default);
        Game.RunUntil(() => rest.IsCompletedSuccessfully);
        var pooled = Views().Except(existing).ToList();
        // The two earlier views count towards the three BTRs, so only one is added. Mines get
        // none, although five were asked for.
        Assert.Equal([false, false, false], pooled.Select(view => view.UnitObject.Active));

        // A pooled view may be destroyed from outside. The pool hands out the newest first, so it
        // must pass over this one and give the second.
        pooled[^1].UnitObject.DestroyNow();
        var enemy = Game.SpawnEnemy(UnitsType.BTR, Gate);
        Assert.Same(pooled[1], enemy.View);
        // A view from the pool has to fight like a new one, not just appear.
        Game.RunUntil(() => ShotsOf(Enemy(UnitsType.BTR)) > 0, 40f);
    }

    /// <summary>
    /// Finds inactive views as well, which is how pooled ones can be counted.
    /// </summary>
    private List<IUnitView> Views() => Game.World.Scenes.Current.Root.GetAllInChildren<IUnitView>();
}
