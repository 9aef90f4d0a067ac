namespace Veltrane.Engine.Platform;

/// <summary>What the engine needs from the machine it runs on.</summary>
public interface IPlatform
{
    /// <summary>The folder for saves and other files of this player. It exists and can be written.</summary>
    string DataFolder { get; }

    /// <summary>The wall clock.</summary>
    TimeProvider Clock { get; }
}
