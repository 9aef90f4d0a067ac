using Veltrane.Engine.UI;

namespace Veltrane.Scripts.Contracts.Presentation;

/// <summary>The currency bar, as flying coins see it.</summary>
public interface ICurrencyCounters
{
    /// <summary>The full-screen layer that the coins fly in.</summary>
    Element CurrencyFlyOverlay { get; }

    Element BucksCounterTarget { get; }

    Element GoldCounterTarget { get; }
}
