namespace Veltrane.Scripts.Presentation.View.Menu.Shop.RewardReveal;

/// <summary>The kind of sound that goes with a card's accent.</summary>
public enum RewardSfxType
{
    None,
    CommonReveal,
    RareReveal,
    EpicReveal,
    LegendaryReveal,
}
