using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

namespace Veltrane.Scripts.Contracts.Application.Service.Economy;

/// <summary>The only way to read or change a balance. <see cref="CurrencyType.Mana"/> here is play energy.</summary>
public interface IBankService
{
    /// <summary>Raised with the new balance before it is saved; a handler may call the bank again.</summary>
    event Action<CurrencyType, int>? OnBalanceChanged;

    int GetBalance(CurrencyType type);

    /// <summary>Credits an amount, stopping at the largest balance. A negative amount is ignored.</summary>
    void Add(CurrencyType type, int amount);

    /// <summary>Debits an amount, unless it is negative or more than the balance.</summary>
    bool TrySpend(CurrencyType type, int amount);
}
