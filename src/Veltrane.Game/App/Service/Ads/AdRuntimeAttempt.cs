namespace Veltrane.Scripts.App.Service.Ads;

/// <summary>The showing of one ad, and what its SDK has reported so far.</summary>
internal sealed class AdRuntimeAttempt(string attemptId, AdFormatState state, RewardRequestContext request)
{
    public string AttemptId => attemptId;
    public AdFormatState State => state;
    public RewardRequestContext Request => request;
    public bool RewardEarned { get; set; }
    public bool Clicked { get; set; }
    public bool RevenueSent { get; set; }
}
