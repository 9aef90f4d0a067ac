namespace Veltrane.Scripts.Contracts.Application.Service.Economy;

/// <summary>How taking a shop product ended. Anything but success leaves the profile as it was.</summary>
public enum PurchaseResult
{
    Success = 0,
    InsufficientFunds = 1,
    Cancelled = 2,
    Error = 3,
}
