namespace Veltrane.Scripts.Infrastructure.Database;

/// <summary>The outcome of an attempt to unlock or upgrade a weapon or a card.</summary>
public enum Result
{
    Successfully = 0,
    NotEnoughtBucks = 1,
    BuyNotAvailable = 2,
}
