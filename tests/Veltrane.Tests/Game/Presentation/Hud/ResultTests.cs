/*
 * Checks what a finished battle pays and that it is paid once, however the player leaves the
 * result screen. The first test checks the reward formula by itself against fixed numbers. The
 * others play a battle, compute the expected reward with the same class through RewardOf, and
 * compare it with the change in the bank balance and the number of keys.
 */
using Veltrane.Engine.UI;
using Veltrane.Playtest.Driving;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Application.Service.Menu;
using Veltrane.Scripts.Contracts.Application.Service.Player;
using Veltrane.Scripts.Contracts.Application.Service.Quests;
using Veltrane.Scripts.Contracts.Application.Service.Rewards;
using Veltrane.Scripts.Contracts.Database.Repositiories;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Contracts.DTO.Presentation.MenuUi;
using Veltrane.Scripts.Domain.PlayerProfile;
using Veltrane.Scripts.Domain.Rewards;
using Veltrane.Scripts.Infrastructure.Database.Config.Location;
using Veltrane.Scripts.Infrastructure.Database.Config.Unit;
using Veltrane.Scripts.Infrastructure.Database.Repositories;
using Veltrane.Scripts.Presentation.View.Result;

namespace Veltrane.Tests.Game.Presentation.Hud;

public sealed class ResultTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();
    private int _bucksBefore;

    /// <summary>
    /// Measured from _bucksBefore, which starts at 0. Until it is set, this is the whole balance,
    /// and that is why the tests can store Paid in it. Setting it a second time would store only a
    /// difference and spoil the later readings.
    /// </summary>
    private int Paid => _game.Get<IBankService>().GetBalance(CurrencyType.Bucks) - _bucksBefore;

    private float Keys => _game.Get<ILevelRewardService>().GetTotalKeys();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// On a first play, each jeep pays 13 and the level 40 × 1.5 = 60, so three kills give 39 + 60
    /// = 99. A win adds half of the sum: 65 + 60 = 125 becomes 187.5, cut to 187. A replay gets
    /// less for the level: seven kills pay 91 and the level only 14.
    /// </summary>
    [Theory]
    [InlineData(EndGameReason.Win, false, 5, 5, 187, 3)]
    [InlineData(EndGameReason.Win, true, 5, 5, 138, 3)]
    [InlineData(EndGameReason.OutOfAmmo, false, 3, 5, 99, 1)]
    [InlineData(EndGameReason.DefenseUnitKilled, true, 7, 10, 105, 2)]
    [InlineData(EndGameReason.DefenseUnitKilled, false, 1, 10, 73, 0)]
    public void A_battle_is_worth_its_kills_its_level_and_a_bonus_for_winning(
        EndGameReason reason, bool isReplay, int kills, int enemies, int total, int stars)
    {
        var level = new LocationConfig
        {
            LevelName = "Test",
            LocationPrefab = "Test",
            BaseLevelReward = 40,
            PremiumRewardMultiplier = 1.5f,
            VictoryBonusMultiplier = 0.5f,
        };
        var units = new UnitsDatabase { ConfigsTeamRed = [new UnitConfig { Type = UnitsType.Jeep, Reward = 13f }] };
        // The defence unit has no entry in the unit table above and adds nothing to the total.
        Dictionary<UnitsType, int> killed = new() { [UnitsType.Jeep] = kills, [UnitsType.DefenseUnit] = 1 };

        var reward = new BattleReward(new(killed, reason, enemies), level, units, isReplay);

        Assert.Equal((total, stars), (reward.Total, reward.Stars));
    }

    [Fact]
    public void The_first_coin_pays_and_claiming_twice_adds_only_one_key()
    {
        var reward = WinReplay();
        _game.Run(2f);
        Assert.Equal((0, false), (Paid, _game.CanClick("Result/Claim")));
        // The money is booked in full when the first coin lands, before the player has claimed.
        _game.RunUntil(() => Paid > 0, 3f);

        var claim = (Button)_game.World.Ui.Find("Result/Claim")!;
        // Both clicks land before the next frame, so the screen has had no time to close between
        // them.
        claim.Click();
        claim.Click();
        _game.Step();

        Assert.Equal(reward.Total, Paid);
        Assert.Equal(1f, Keys);
        Assert.False(_game.Get<ResultUiView>().CurrencyFlyOverlay.IsShown);
    }

    /// <summary>
    /// The waits of 0 and 1.5 seconds quit before the coins have paid, and 6 seconds quits after.
    /// The last row claims first, and the result must be the same in all four.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(1.5f, false)]
    [InlineData(6f, false)]
    [InlineData(6f, true)]
    public void Quitting_after_the_end_records_the_battle_once_as_claiming_does(float seconds, bool hasClaimed)
    {
        var reward = WinReplay();
        _game.Run(seconds);
        // Progress that comes in after the end, as a round still in flight, waits for the return to the menu.
        _game.Get<IQuestService>().RegisterPlayerBulletKill(WeaponType.Default, [UnitsType.Jeep]);
        var quests = QuestValues();
        if (hasClaimed)
        {
            ((Button)_game.World.Ui.Find("Result/Claim")!).Click();
            Assert.Equal(1f, Keys);
        }

        _game.Restart();

        Assert.Equal((reward.Total, 1f, quests), (Paid, Keys, QuestValues()));
    }

    [Fact]
    public void The_advertisement_pays_half_as_much_again()
    {
        var reward = WinReplay();

        _game.Click("Result/ClaimX3");
        _game.RunUntil(() => !_game.Shows("Result"));

        // The extra half is a whole-number division, so an odd total loses the fraction: 187 would
        // add 93 and pay 280.
        Assert.Equal(reward.Total + reward.Total / 2, Paid);
    }

    [Fact]
    public void A_first_defeat_offers_no_advertisement_and_is_claimed_before_the_coins_fly()
    {
        _bucksBefore = Paid;
        _game.LoseBattle();
        var reward = RewardOf(isReplay: false);
        Assert.True(_game.Get<IPostGameService>().ShouldShowFirstLevelDefeatProgressTutorial);
        _game.RunUntil(() => _game.CanClick("Result/Claim"));
        Assert.False(_game.Shows("Result/ClaimX3"));

        _game.ClaimReward();
        _game.Run(3f);

        Assert.Equal(reward.Total, Paid);
        // Unlike a win, this defeat brings no key.
        Assert.Equal(0f, Keys);
    }

    [Fact]
    public void The_first_win_pays_in_full_and_its_claim_waits_for_the_starter_pack()
    {
        _bucksBefore = Paid;
        _game.WinBattle();
        _game.Run(5f);
        var claim = _game.World.Ui.Find("Result/Claim")!;
        // The money is already there, but the claim button stays locked until the offer popup has
        // been closed.
        Assert.Equal((RewardOf(isReplay: false).Total, false), (Paid, claim.Interactable));

        _game.Click("OfferPopup/Close");

        Assert.True(claim.IsInteractableInHierarchy);
    }

    /// <summary>
    /// Marks level 0 as completed and records a win before the battle, so that the game treats it
    /// as a replay. The balance is noted just before the win, so Paid then holds only what this
    /// battle brings.
    /// </summary>
    private BattleReward WinReplay()
    {
        _game.Get<PlayerProfileModel>().MarkLevelCompleted(0);
        _game.Get<IBattleStatsService>().RegisterBattleResult(isWin: true);
        _bucksBefore = Paid;
        _game.WinBattle();
        return RewardOf(isReplay: true);
    }

    private string QuestValues() =>
        string.Join(" ", _game.Get<IQuestService>().GetLevelProgress(0).Quests.Select(quest => quest.CurrentValue));

    /// <summary>
    /// Needs a battle that has ended, because without a result reading Value throws. The caller has
    /// to say whether it was a replay, and a wrong flag gives a different total.
    /// </summary>
    private BattleReward RewardOf(bool isReplay) =>
        new(_game.BattleResult!.Value, _game.Get<ILocationDataBase>().GetConfig(0), _game.Get<IUnitsDatabase>(), isReplay);
}
