namespace Veltrane.Scripts.App.Service.Ads;

/// <summary>A screen's request for an ad, which may take an attempt with each format.</summary>
internal sealed record RewardRequestContext(string Placement, Action? OnSuccess, Action? OnFailed);
