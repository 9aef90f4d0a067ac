using System.Runtime.CompilerServices;
using Veltrane.Engine.Input;
using Veltrane.Engine.Messaging;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Domain.PlayerProfile;
using Xunit.Abstractions;
using static Veltrane.Tests.Game.Infrastructure.Location.Battles;

namespace Veltrane.Tests.Game.Infrastructure.Location;

public sealed class LeakTests(ITestOutputHelper output)
{
    private const int LevelsInTurn = 4;
    private const long MemorySlack = 1_000_000;

    [Fact]
    public void Twenty_battles_and_reloads_leave_nothing_behind()
    {
        using var game = TestGame.Start(Of(Phase(Soldiers(4), Soldiers(2) with { Units = UnitsType.Jeep, SpawnDelay = 1 })));

        // The first rounds fill the caches.
        for (var battle = 0; battle < LevelsInTurn * 3; battle++)
            Fight(game, battle);
        var before = Census(game);
        var memoryBefore = GC.GetTotalMemory(forceFullCollection: true);

        WeakReference[][] scenes = [.. Enumerable.Range(0, 20).Select(battle => Fight(game, battle))];
        var after = Census(game);
        var growth = GC.GetTotalMemory(forceFullCollection: true) - memoryBefore;

        output.WriteLine($"{before} -> {after}; memory {memoryBefore:N0} grew by {growth:N0} bytes");
        Assert.Equal(before, after);

        // Whatever outlives a scene and still listens to it keeps its nodes or a broker alive. The driver holds the last.
        Assert.DoesNotContain(scenes[..^1].SelectMany(scene => scene), piece => piece.IsAlive);
        Assert.InRange(growth, long.MinValue, MemorySlack);
    }

    /// <summary>Wins, loses or breaks off a battle, with shots in the air, and returns to the menu.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] Fight(TestGame game, int battle)
    {
        game.StartBattle(level: battle % LevelsInTurn + 1);
        object[] scene = [game.World.Scenes.Current.Root, .. game.Get<IEnumerable<IMessageBroker>>()];
        game.World.Input.Press(Key.MouseLeft);
        game.Run(1.5f);
        game.World.Input.Release(Key.MouseLeft);
        if (battle % 3 == 0)
            game.WinBattle();
        else if (battle % 3 == 1)
            game.LoseBattle();

        game.Run(0.3f);
        game.ReloadScene();
        return [.. scene.Select(piece => new WeakReference(piece))];
    }

    /// <summary>Counts what is alive in the menu of the first level.</summary>
    private static (int Nodes, int Tweens, int Waits, int Subscriptions) Census(TestGame game)
    {
        var world = game.World;
        game.Get<PlayerProfileModel>().LastLocationIndex = 0;
        game.ReloadScene();
        game.Run(5f);
        return (
            world.Scenes.Current.Root.GetAllInChildren<Node>().Count + world.Scenes.PersistentRoot.GetAllInChildren<Node>().Count,
            world.ActiveTweenCount,
            world.PendingWaitCount,
            game.Get<IEnumerable<IMessageBroker>>().Sum(broker => broker.SubscriberCount));
    }
}
