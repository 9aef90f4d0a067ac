using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Contracts.Database.Config;

/// <summary>A bundle of currencies and chests.</summary>
public interface IOfferProductConfig : IBaseShopProductConfig
{
    /// <summary>The gold granted, as digits.</summary>
    string HardValue { get; }

    /// <summary>The bucks granted, as digits.</summary>
    string SoftValue { get; }

    /// <summary>The discount shown, in percent.</summary>
    int Sale { get; }

    float TimerMinutes { get; }
    IReadOnlyList<IncludedChestData> IncludedChests { get; }
}
