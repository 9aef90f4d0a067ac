/*
 * Checks how the connection service turns probe results into a connection state. The test class is
 * itself the probe: it is bound into the game in place of the real one, and the tests queue
 * answers, switch the network through IsReachable and let game time run. What the service then
 * reports is compared with the script.
 */
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Outside.Network;

namespace Veltrane.Tests.Game.Outside.Network;

public sealed class NetworkConnectionServiceTests : IInternetProbe
{
    private readonly Queue<bool> _answers = [];
    private int _probes;

    public bool IsReachable { get; private set; } = true;

    // A plus or a minus is the answer to one probe, and an x a check with the network switched off.
    [Theory]
    [InlineData("-+", "SuspectedOffline Online")]
    [InlineData("---++", "SuspectedOffline Offline SuspectedOnline Online")]
    [InlineData("x+-", "Offline SuspectedOnline Offline")]
    [InlineData("x++x++", "Offline SuspectedOnline Online Offline SuspectedOnline Online")]
    public void The_state_follows_the_probes_with_a_delay(string probes, string states)
    {
        using var game = TestGame.Start(new GameSetup().With<IInternetProbe>(this));
        var seen = new List<NetworkConnectionState>();
        var network = game.Get<INetworkConnectionService>();
        network.OnStateChanged += seen.Add;
        Assert.True(network.IsOnline);

        foreach (var probe in probes)
        {
            IsReachable = probe != 'x';
            if (IsReachable)
                _answers.Enqueue(probe == '+');
            // An x queues no answer, so its wait ends on the confirmed offline state instead of on
            // an empty queue. In "x+-" the first pass waits for Offline and the next two for their
            // answers to be taken.
            game.RunUntil(() => IsReachable ? _answers.Count == 0 : network.IsOfflineConfirmed, seconds: 15.1f);
        }

        Assert.Equal(states, string.Join(' ', seen));
    }

    [Fact]
    public void Focus_and_scene_loads_force_a_check_but_cannot_hasten_the_verdict_or_overlap()
    {
        using var game = TestGame.Start(new GameSetup().With<IInternetProbe>(this));
        var network = game.Get<INetworkConnectionService>();
        // Drops the probes made during launch, so that the counts below begin with the first
        // forced check.
        _probes = 0;
        _answers.Enqueue(false);
        _answers.Enqueue(false);

        Refocus();
        game.ReloadScene();
        network.CheckConnectionAsync().Forget();
        // Three requests make only two probes, and two failures in quick succession leave the
        // state at suspected.
        Assert.Equal((2, NetworkConnectionState.SuspectedOffline), (_probes, network.CurrentState));

        IsReachable = false;
        Refocus();
        IsReachable = true;
        Refocus();
        Refocus();
        game.ReloadScene();
        // Of the refocus without a network and the three triggers after it, only one reaches the
        // probe. That check stays open until time runs, when a fourth probe brings the service
        // online.
        Assert.Equal((3, true, true), (_probes, network.IsChecking, network.IsOfflineConfirmed));
        game.Run(1f);
        Assert.Equal((4, false, true), (_probes, network.IsChecking, network.IsOnline));

        void Refocus()
        {
            game.World.HasFocus = false;
            game.World.HasFocus = true;
        }
    }

    Task<bool> IInternetProbe.ProbeAsync(TimeSpan timeout, CancellationToken token)
    {
        _probes++;
        // An empty queue answers true, so probes beyond the scripted ones succeed.
        return Task.FromResult(!_answers.TryDequeue(out var answer) || answer);
    }
}
