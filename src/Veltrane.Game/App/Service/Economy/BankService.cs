/*
 * Reads and changes currency balances held in the profile. Add and TrySpend refuse negative
 * amounts and pass valid changes through SetBalance.
 */
using Veltrane.Scripts.Contracts.Application.Service.Economy;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;
using Veltrane.Scripts.Domain.PlayerProfile;

namespace Veltrane.Scripts.App.Service.Economy;

/// <summary>Owns the wallet: every change is announced, then saved.</summary>
public sealed class BankService(PlayerProfileModel profile) : IBankService, IDisposable
{
    public event Action<CurrencyType, int>? OnBalanceChanged;

    public int GetBalance(CurrencyType type) => profile.GetCurrency(type);

    public void Add(CurrencyType type, int amount)
    {
        // Summed as long, so 2,147,483,000 plus 1,000 stops at 2,147,483,647 instead of wrapping
        // to a negative balance.
        if (amount >= 0)
            SetBalance(type, (int)Math.Min((long)GetBalance(type) + amount, int.MaxValue));
    }

    public bool TrySpend(CurrencyType type, int amount)
    {
        if (amount < 0 || GetBalance(type) < amount)
            return false;

        SetBalance(type, GetBalance(type) - amount);
        return true;
    }

    public void Dispose()
    {
    }

    private void SetBalance(CurrencyType type, int balance)
    {
        // Stored before the event, so that a listener that asks for the balance gets the new one.
        profile.SetCurrency(type, balance);
        OnBalanceChanged?.Invoke(type, balance);
        profile.Save();
    }
}
