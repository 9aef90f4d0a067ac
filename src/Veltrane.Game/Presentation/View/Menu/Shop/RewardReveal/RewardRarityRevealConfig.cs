/*
 * Maps a rarity to its timing, strength, sound and effect, read by the sorter and the reveal
 * controller.
 */
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Scripts.Presentation.View.Menu.Shop.RewardReveal;

/// <summary>The reveal settings of every rarity.</summary>
public static class RewardRarityRevealConfig
{
    /// <summary>
    /// No number falls from one rarity to the next higher one, so better cards get a longer and
    /// stronger reveal. Common has no line of its own and takes the last one, as does any unlisted
    /// value.
    /// </summary>
    public static RewardRarityRevealSettings Get(RarityType rarity) => rarity switch
    {
        RarityType.Uncommon => new(0.02f, 1f, 0.24f, 0.14f, 0.07f, RewardSfxType.CommonReveal, RewardVfxType.SoftFlash, 2f),
        RarityType.Rare => new(0.1f, 1.1f, 0.36f, 0.22f, 0.1f, RewardSfxType.RareReveal, RewardVfxType.RareGlow, 3f),
        RarityType.Epic => new(0.25f, 1.2f, 0.55f, 0.35f, 0.13f, RewardSfxType.EpicReveal, RewardVfxType.EpicBurst, 4f),
        RarityType.Legendary =>
            new(0.55f, 1.35f, 0.75f, 0.5f, 0.16f, RewardSfxType.LegendaryReveal, RewardVfxType.LegendaryBurst, 5f),
        _ => new(0f, 1f, 0.18f, 0.1f, 0.05f, RewardSfxType.CommonReveal, RewardVfxType.SoftFlash, 1f),
    };
}
