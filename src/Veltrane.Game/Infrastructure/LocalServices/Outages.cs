namespace Veltrane.Scripts.Infrastructure.LocalServices;

/// <summary>Makes the stand-ins fail as real services do, so that the game's recovery can be tried.</summary>
public sealed class Outages
{
    public Outage ConsentUpdate { get; set; }
    public Outage ConsentForm { get; set; }
    public Outage RewardedLoad { get; set; }
    public Outage RewardedInterstitialLoad { get; set; }
    public Outage AdShow { get; set; }
    public Outage Dependencies { get; set; }
    public Outage RemoteDefaults { get; set; }
    public Outage RemoteFetch { get; set; }
    public Outage Analytics { get; set; }
    public Outage CrashReports { get; set; }
    public Outage Review { get; set; }
}
