namespace Veltrane.Scripts.Infrastructure.Database.Config.Cards;

/// <summary>The category shown on a card.</summary>
public enum CardCategory
{
    Ground = 0,
    Air = 1,
    Support = 2,
}
