namespace Veltrane.Scripts.Contracts.Outside.Ads;

/// <summary>What one impression paid, in millionths of a currency.</summary>
public sealed record AdValue(long Value, string? CurrencyCode)
{
    public const double MicrosPerUnit = 1_000_000;
}
