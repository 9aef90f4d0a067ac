namespace Veltrane.Scripts.Contracts.Outside.Ads;

/// <summary>Why an ad did not load.</summary>
public sealed record AdError(int Code, string Message)
{
    public const int PolicyBlocked = 1;
    public const int Network = 2;
    public const int NoFill = 3;
}
