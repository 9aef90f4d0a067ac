namespace Veltrane.Scripts.Infrastructure.Database.Config.Shop;

/// <summary>Factors on the draw weights of every chest; what is not listed has the factor 1.</summary>
public sealed class GlobalRarityConfig
{
    public IReadOnlyList<RarityWeight> GlobalWeights { get; init; } = [];
    public IReadOnlyList<CurrencyGlobalWeight> CurrencyWeights { get; init; } = [];

    public float GetMultiplier(RarityType rarity) => GlobalWeights.FirstOrDefault(entry => entry.Rarity == rarity)?.Weight ?? 1f;

    public float GetCurrencyMultiplier(CurrencyRewardConfig reward) =>
        CurrencyWeights.FirstOrDefault(entry => entry.Config == reward)?.GlobalMultiplier ?? 1f;
}
