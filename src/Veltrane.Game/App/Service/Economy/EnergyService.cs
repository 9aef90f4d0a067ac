/*
 * Gates battles on play energy, which the bank stores, and fills it again through time, Gold or
 * rewards. Its own additions after the first grant stop at MaxEnergy. Initialize grants the
 * starting units once or catches up on time away, then listens to the bank, whose balance events
 * keep CanPlay in step and stop the countdown when energy is full.
 */
using Veltrane.Engine.Composition;
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Contracts.RemoteConfig;
using Veltrane.Scripts.Domain.PlayerProfile;

namespace Veltrane.Scripts.App.Service.Economy;

/// <summary>Play energy, the bank's <see cref="CurrencyType.Mana"/>: one unit starts a battle, and time brings it back.</summary>
public sealed partial class EnergyService(
    IBankService bank,
    PlayerProfileModel profile,
    IEnergyConfig config,
    IRemoteConfigService remoteConfig,
    TimeProvider clock,
    World world) : IInitializable, ITickable, IDisposable
{
    public event Action<bool>? OnCanPlayChanged;

    /// <summary>A unit has been spent on a battle.</summary>
    public event Action? OnConsumed;

    public bool CanPlay { get; private set; }

    public bool IsFull => Balance >= MaxEnergy;

    public int MaxEnergy => config.MaxEnergy;

    private int Balance => bank.GetBalance(CurrencyType.Mana);

    public void Initialize()
    {
        if (profile.IsEnergyInitialized())
        {
            CatchUp();
        }
        else
        {
            bank.Add(CurrencyType.Mana, config.StartEnergy);
            profile.MarkEnergyInitialized();
            CanPlay = true;
        }

        // Subscribed last, so the changes made above raise no OnCanPlayChanged; both branches set
        // CanPlay themselves.
        bank.OnBalanceChanged += HandleBalanceChanged;
        world.OnFocusChanged += HandleFocusChanged;
    }

    public bool TryConsume()
    {
        if (!CanPlay)
            return false;

        // The bank raises its event within this call, so spending the last unit turns CanPlay off
        // before OnConsumed is raised.
        bank.TrySpend(CurrencyType.Mana, 1);
        OnConsumed?.Invoke();
        // A countdown in progress is left alone, or each battle would push the next unit further
        // away.
        if (!_isRegenActive)
            RunTimer(clock.UnixNow(), RegenInterval);
        return true;
    }

    /// <summary>Fills up to the cap for Gold.</summary>
    public bool TryRefillFull()
    {
        var missing = MaxEnergy - Balance;
        // The missing amount is checked first, so a full player is not charged Gold.
        if (missing <= 0 || !bank.TrySpend(CurrencyType.Gold, config.RefillFullCostGold))
            return false;

        bank.Add(CurrencyType.Mana, missing);
        return true;
    }

    public bool TryAddAdReward() => TryAddUpToCap(config.AdRewardAmount);

    /// <summary>Adds the energy boost. The time between two boosts is the caller's to keep.</summary>
    public bool TryAddVipBoostReward() => TryAddUpToCap(config.VipBoostRewardAmount);

    public void Dispose()
    {
        world.OnFocusChanged -= HandleFocusChanged;
        bank.OnBalanceChanged -= HandleBalanceChanged;
    }

    private bool TryAddUpToCap(long units)
    {
        // Units can be a large long after a long absence; taking the minimum first keeps the cast
        // in range. With 3 of 5 held, 9 units add 2, and a balance over the cap adds none.
        var amount = (int)Math.Min(units, MaxEnergy - Balance);
        if (amount <= 0)
            return false;

        bank.Add(CurrencyType.Mana, amount);
        return true;
    }

    private void HandleBalanceChanged(CurrencyType type, int balance)
    {
        if (type != CurrencyType.Mana)
            return;

        if (CanPlay != balance > 0)
        {
            CanPlay = balance > 0;
            OnCanPlayChanged?.Invoke(CanPlay);
        }

        // Applies whatever filled the balance. StopTimer also zeroes the saved timestamp, so a
        // later CatchUp grants nothing for that time.
        if (balance >= MaxEnergy)
            StopTimer();
    }

    private void HandleFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            CatchUp();
    }
}
