namespace Veltrane.Scripts.Contracts.Outside.Analytics;

/// <summary>The revenue of one impression, as attribution wants it.</summary>
public sealed record AdRevenue(string MonetizationNetwork, string MediationNetwork, string Currency, double Revenue);
