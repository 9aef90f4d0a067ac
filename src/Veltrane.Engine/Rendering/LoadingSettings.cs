namespace Veltrane.Engine.Rendering;

/// <summary>How much of each frame may go to uploading meshes that are not yet in view.</summary>
public sealed record LoadingSettings
{
    /// <summary>At high priority a frame spends twice its time slice.</summary>
    public bool HighPriority { get; init; }

    public int UploadTimeSliceMs { get; init; } = 2;

    public int UploadBufferMb { get; init; } = 4;

    public TimeSpan TimeBudget => TimeSpan.FromMilliseconds(UploadTimeSliceMs * (HighPriority ? 2 : 1));
}
