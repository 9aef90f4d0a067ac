namespace Veltrane.Scripts.Presentation.View.Menu.Shop.RewardReveal;

/// <summary>How much is made of turning a card of one rarity.</summary>
public sealed record RewardRarityRevealSettings(
    float ExtraDelayBeforeReveal,
    float FlipDurationMultiplier,
    float GlowIntensity,
    float FlashIntensity,
    float ScalePunch,
    RewardSfxType SfxType,
    RewardVfxType VfxType,
    float RevealPriorityWeight);
