namespace Veltrane.Scripts.Presentation.View.Menu.Shop.RewardReveal;

/// <summary>The kind of effect that goes with a card's accent, weakest first.</summary>
public enum RewardVfxType
{
    None,
    SoftFlash,
    RareGlow,
    EpicBurst,
    LegendaryBurst,
}
