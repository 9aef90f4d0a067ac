/*
 * Tests the online check against a real TCP listener on the local machine, which plays the web
 * server and answers with raw text. The first tests call the probe directly, and the last runs it
 * inside a game to check that the answer is delivered on the game's own thread.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Infrastructure.Network;

namespace Veltrane.Tests.Game.Outside.Network;

public sealed class InternetProbeTests
{
    [Theory]
    [InlineData("HTTP/1.1 204 No Content", true)]
    [InlineData("HTTP/1.1 302 Found\r\nLocation: http://127.0.0.1:1/", true)]
    [InlineData("HTTP/1.1 404 Not Found", false)]
    [InlineData("HTTP/1.1 500 Internal Server Error", false)]
    [InlineData("Not a web server", false)]
    [InlineData(null, false)]
    public async Task The_probe_believes_only_a_timely_success_or_redirect(string? response, bool expected)
    {
        // Port 0 lets the system pick a free port, so tests can run at the same time.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var probe = new InternetProbe(new() { CheckUrl = $"http://{server.LocalEndpoint}/check" });

        // The probe is not awaited yet, because the server still has to accept and answer it. With
        // no response the 0.3 seconds must run out, while the other rows get 30 so that a slow
        // machine does not fail them.
        var result = probe.ProbeAsync(TimeSpan.FromSeconds(response is null ? 0.3 : 30), CancellationToken.None);
        if (response is not null)
        {
            using var client = await server.AcceptTcpClientAsync();
            Assert.Equal("GET /check HTTP/1.1", await new StreamReader(client.GetStream()).ReadLineAsync());
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"{response}\r\nContent-Length: 0\r\n\r\n"));
            // Waits while the client is still open. Leaving the block would close the connection
            // under the probe.
            await result;
        }

        Assert.Equal(expected, await result);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("not an address", false)]
    public async Task No_address_means_online_and_a_bad_one_means_a_failed_probe(string address, bool expected)
    {
        var probe = new InternetProbe(new() { CheckUrl = address });

        // An address that cannot be parsed gives false and must not throw.
        Assert.Equal(expected, await probe.ProbeAsync(TimeSpan.FromSeconds(1), CancellationToken.None));
    }

    [Fact]
    public void The_game_runs_on_while_its_probe_is_out_and_hears_the_answer_on_its_own_thread()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var game = TestGame.Start(new() { Settings = new() { CheckUrl = $"http://{server.LocalEndpoint}/" } });
        var network = game.Get<INetworkConnectionService>();
        var changes = new List<(NetworkConnectionState, Thread)>();
        network.OnStateChanged += state => changes.Add((state, Thread.CurrentThread));

        // The game has started its probe but gets no answer until Send, so the handler above is in
        // place before the state can change.
        using var client = server.AcceptSocket();
        client.Receive(new byte[1024]);
        client.Send("HTTP/1.1 204 No Content\r\n\r\n"u8);
        // The answer is only handed over while the game steps, so the wait has to keep stepping
        // it, for 10 seconds at most.
        SpinWait.SpinUntil(() => { game.Step(); return !network.IsChecking; }, TimeSpan.FromSeconds(10));

        Assert.Equal([(NetworkConnectionState.Online, Thread.CurrentThread)], changes);
    }
}
