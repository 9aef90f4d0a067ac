namespace Veltrane.Scripts.Contracts.Outside.Review;

/// <summary>The store's leave to show its review prompt.</summary>
public sealed record ReviewInfo;
