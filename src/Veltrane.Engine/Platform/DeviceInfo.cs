namespace Veltrane.Engine.Platform;

/// <summary>The machine's figures. One that cannot be found out is 0.</summary>
public sealed record DeviceInfo
{
    public int SystemMemoryMb { get; init; }

    /// <summary>Half the system memory where the graphics processor has none of its own.</summary>
    public int GraphicsMemoryMb { get; init; }

    public int ProcessorCount { get; init; }

    public int ProcessorFrequencyMhz { get; init; }

    public int MaxTextureSize { get; init; }

    /// <summary>The processor draws the picture, for want of a graphics driver.</summary>
    public bool IsSoftwareRasteriser { get; init; }
}
