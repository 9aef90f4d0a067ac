/*
 * Shows the bank's balances on the scene's resource bars and opens the buying popups from their
 * buttons. OnCreated must collect the bars first; OnEnabled then subscribes to the bank and the
 * energy timer and loads the present values, and OnDisabled undoes this. Bucks and Gold each go
 * through a CountingAmount, while energy is written straight to the bars.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.UI;
using Veltrane.Scripts.App.Service.Economy;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Application.Service.Menu;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Infrastructure.Database.Config.Resources;
using Veltrane.Scripts.Presentation.Presenter.UI;

namespace Veltrane.Scripts.Presentation.View.Menu.Resources;

/// <summary>Keeps every <see cref="ResourceBar"/> of the scene in step with the bank, and answers their buttons.</summary>
public sealed partial class ResourcesView : Component
{
    private const float IndicatorSlideDistance = 30f;
    private const float IndicatorAnimDuration = 0.35f;

    private readonly List<ResourceBar> _bars = [];
    private readonly CountingAmount _bucks;
    private readonly CountingAmount _gold;

    /// <summary>Where flying Bucks land. Every bar has its counters in the same place.</summary>
    public Element BucksCounterTarget => _bars[0].Bucks.Icon;

    /// <summary>
    /// Needs at least one bar, and works only once OnCreated has collected them.
    /// </summary>
    public Element GoldCounterTarget => _bars[0].Gold.Icon;

    /// <summary>The layer that currency flies in, above every screen.</summary>
    public Element CurrencyFlyOverlay { get; }

    [Inject]
    private IEnergyConfig EnergyConfig { get; set; } = null!;

    [Inject]
    private IBankService Bank { get; set; } = null!;

    [Inject]
    private IPostGameService PostGame { get; set; } = null!;

    [Inject]
    private ResourcesBuyPresenter BuyPresenter { get; set; } = null!;

    [Inject]
    private EnergyService Energy { get; set; } = null!;

    public void OpenEnergyBuy() => BuyPresenter.OpenEnergy();

    public void OpenBucksBuy() => BuyPresenter.OpenBucks();

    /// <summary>Drops a marker from the energy counter. The energy is the caller's to spend.</summary>
    public async Task PlayEnergyConsumeAnimation()
    {
        (_manaCostIndicator.AnchoredPosition, _manaCostIndicator.Alpha) = (Vector2.Zero, 0f);
        // Activated after the reset above, because the last run left the marker opaque and 30
        // units lower.
        _manaCostIndicator.Active = true;
        await Tween.Sequence()
            .Append(_manaCostIndicator.MoveYTo(-IndicatorSlideDistance, IndicatorAnimDuration).WithEase(Ease.OutCubic))
            .Join(_manaCostIndicator.FadeTo(1f, IndicatorAnimDuration))
            .Link(Node);
        _manaCostIndicator.Active = false;
    }

    protected override void OnCreated()
    {
        // The call fills _bars as well as feeding this loop, and the later updates depend on that
        // list.
        foreach (var bar in World.Scenes.Current.Root.GetAllInChildren(_bars))
        {
            _bucks.Labels.Add(bar.Bucks.Amount);
            _gold.Labels.Add(bar.Gold.Amount);
            // Attached here and not in OnEnabled, so that enabling the view again does not add a
            // second handler.
            bar.Bucks.OnClick += OpenBucksBuy;
            bar.Gold.OnClick += BuyPresenter.OpenGold;
            bar.Energy.OnClick += OpenEnergyBuy;
        }
    }

    protected override void OnEnabled()
    {
        Bank.OnBalanceChanged += OnBalanceChanged;
        Energy.OnRegenTimerTick += UpdateTimerText;

        // Events raised while the view was disabled were missed, so each value is read afresh.
        var bucks = Bank.GetBalance(CurrencyType.Bucks);
        _bucks.Set(bucks);
        // Must follow the Set above, which would otherwise stop the count that this may start.
        TryStartPostGameBucksAnimation(bucks);
        _gold.Set(Bank.GetBalance(CurrencyType.Gold));
        UpdateManaDisplay(Bank.GetBalance(CurrencyType.Mana));
        UpdateTimerText(Energy.SecondsUntilRegen);
    }

    protected override void OnDisabled()
    {
        Bank.OnBalanceChanged -= OnBalanceChanged;
        Energy.OnRegenTimerTick -= UpdateTimerText;
        _bucks.Stop();
        _gold.Stop();
    }

    private void TryStartPostGameBucksAnimation(int currentBucks)
    {
        // Counting needs a snapshot below the present balance: 100 before and 150 now counts up,
        // while 150 and 150 leaves the labels alone.
        if (PostGame.BucksBalanceBeforeReward is not { } before || before >= currentBucks)
            return;

        // Used up here so that the next enabling does not replay the same gain.
        PostGame.ConsumeBucksSnapshot();
        _bucks.CountUp(before, currentBucks);
    }

    private void OnBalanceChanged(CurrencyType type, int amount)
    {
        // Whatever is neither Mana nor Gold lands on the Bucks labels, so a new currency needs its
        // own branch.
        if (type == CurrencyType.Mana)
            UpdateManaDisplay(amount);
        else
            (type == CurrencyType.Gold ? _gold : _bucks).Show(amount);
    }

    private void UpdateManaDisplay(int amount)
    {
        // Amount and countdown share one cell, so one hides the other: 3 of 5 shows 3/5, and 0
        // shows the countdown.
        foreach (var bar in _bars)
        {
            (bar.Energy.Amount.Active, bar.Countdown.Active) = (amount > 0, amount <= 0);
            bar.Energy.Amount.Text = $"{amount}/{EnergyConfig.MaxEnergy}";
        }
    }

    private void UpdateTimerText(int totalSeconds)
    {
        // Written even while hidden, so the text is current when energy runs out. 125 seconds give
        // 2 min, 5 sec.
        foreach (var bar in _bars)
            bar.Countdown.Show("{0} min, {1} sec", totalSeconds / 60, totalSeconds % 60);
    }
}
