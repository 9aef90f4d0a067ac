namespace Veltrane.Scripts.App.Service.Analytics.Core;

/// <summary>The levels and the counts of ad rewards that attribution hears about.</summary>
public sealed class AppsFlyerEventsConfig
{
    public enum SequenceMode
    {
        Formula = 0,
        List = 1,
    }

    public MilestoneRule Level { get; init; } = new();
    public MilestoneRule Rewarded { get; init; } = new() { Max = 10 };

    /// <summary>Milestones as every multiple of a step up to a maximum, or as a list.</summary>
    public sealed class MilestoneRule
    {
        public SequenceMode Mode { get; init; }
        public int Step { get; init; } = 5;
        public int Max { get; init; } = 20;
        public int[] Values { get; init; } = [];

        public bool ShouldNotify(int count) =>
            count > 0 && (Mode == SequenceMode.List ? Values.Contains(count) : Step > 0 && count % Step == 0 && count <= Max);
    }
}
