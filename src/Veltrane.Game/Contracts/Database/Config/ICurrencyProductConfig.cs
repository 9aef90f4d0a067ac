namespace Veltrane.Scripts.Contracts.Database.Config;

/// <summary>A pack of gold or bucks.</summary>
public interface ICurrencyProductConfig : IBaseShopProductConfig
{
    /// <summary>The pack is given for watching an advertisement.</summary>
    bool IsFreeAd { get; }
}
