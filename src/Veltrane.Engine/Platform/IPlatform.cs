using System.Globalization;
using Veltrane.Engine.Audio;

namespace Veltrane.Engine.Platform;

/// <summary>What the engine needs from the machine it runs on.</summary>
public interface IPlatform
{
    /// <summary>The folder for saves and other files of this player. It exists and can be written.</summary>
    string DataFolder { get; }

    /// <summary>The wall clock.</summary>
    TimeProvider Clock { get; }

    DeviceInfo Device { get; }

    /// <summary>The language and region that the player's system is set to.</summary>
    CultureInfo Culture { get; }

    /// <summary>Null without a sound device.</summary>
    Mixer? Mixer { get; }

    void CopyToClipboard(string text);

    /// <summary>Shows a page in the player's browser.</summary>
    void Open(WebAddress page);

    /// <summary>Rumbles the gamepad, if there is one, in place of whatever it was doing.</summary>
    void Vibrate(Vibration vibration);
}
