/*
 * Checks how the game behaves when the connection fails, first against a real local HTTP listener
 * and then with a replaceable internet state. The first test plays server and game by turns on one
 * thread, answering requests between game steps. The second switches reachability around a battle
 * to check that neither the battle nor its reward is lost.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.App.Service.Player;
using Veltrane.Scripts.Contracts.Ads;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Contracts.Application.Service.Rewards;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Tests.Game.Infrastructure.Location;

namespace Veltrane.Tests.Game.Presentation.Menu;

public sealed class NoConnectionTests
{
    [Fact]
    public void A_failing_server_brings_one_reload_and_the_overlay_and_its_return_clears_it()
    {
        // Port 0 lets the system pick a free port, so the address can be read only after Start.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var game = TestGame.Start(new() { Settings = new() { CheckUrl = $"http://{server.LocalEndpoint}/" } });
        var loads = 0;
        // The handler is attached after the first load, so the count holds only what the failing
        // server causes.
        game.World.Scenes.OnSceneLoaded += () => loads++;
        (bool, bool) Blocks() => (game.Get<IAdService>().IsUiBlocking, !game.Get<CameraActions>().Zoom.Enabled);

        AnswerUntil("500 Internal Server Error", () => game.CanClick("NoConnection/Reload"));
        Assert.Equal((1, (true, true)), (loads, Blocks()));

        game.Click("NoConnection/Reload");
        Assert.False(game.CanClick("NoConnection/Reload"));
        AnswerUntil("204 No Content", () => !game.Shows("NoConnection"));
        // The count is still 1: a restored connection lifts the overlay and both blocks without
        // loading the scene again.
        Assert.Equal((1, (false, false)), (loads, Blocks()));

        // Accepting only when a client is pending keeps the thread from blocking while the game
        // has yet to send its request. The limit of 60 seconds is real time, not game time.
        void AnswerUntil(string status, Func<bool> isDone) => Assert.True(SpinWait.SpinUntil(
            () =>
            {
                if (server.Pending())
                {
                    using var client = server.AcceptSocket();
                    client.Receive(new byte[1024]);
                    // The zero content length tells the client that the answer is complete without
                    // a body.
                    client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\n\r\n"));
                }

                game.Step(6);
                return isDone();
            },
            TimeSpan.FromSeconds(60)));
    }

    [Fact]
    public void A_connection_lost_after_the_energy_is_spent_costs_neither_the_battle_nor_its_reward()
    {
        var internet = new SwitchedInternet();
        using var game = TestGame.Start(Battles.Short with { Overrides = [internet] });
        game.SkipLevels(5);
        game.SkipCardTutorial();
        var bucks = game.BalanceOf(CurrencyType.Bucks);

        game.PrepareBattle();
        // By now the battle is prepared and its energy spent, so the level screen must stay open
        // although the connection is gone.
        Switch(isOn: false);
        Assert.True(game.Shows("LevelInfo"));
        Switch(isOn: true);
        game.WinBattle();
        Switch(isOn: false);
        game.ClaimReward();

        game.RunUntil(() => game.Shows("NoConnection"));
        Assert.True(game.BalanceOf(CurrencyType.Bucks) > bucks);
        Assert.Equal(1f, game.Get<ILevelRewardService>().GetTotalKeys());

        // The forced check is started without being awaited; the 1.5 seconds of game time that
        // follow let it finish and the screen react.
        void Switch(bool isOn)
        {
            internet.IsReachable = isOn;
            game.Get<INetworkConnectionService>().CheckConnectionAsync(force: true).Forget();
            game.Run(1.5f);
        }
    }
}
