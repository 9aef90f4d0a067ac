/*
 * Finds the processor's frequency in megahertz: from the registry on Windows, from sysctl on a
 * Mac, and from the kernel's text files elsewhere. A value that is missing or unreadable gives 0,
 * except on a Mac, where a fixed figure stands in.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32;

namespace Veltrane.Desktop.Platform;

/// <summary>The processor's frequency, which every system keeps somewhere else.</summary>
internal static partial class ProcessorClock
{
    private const string WindowsKey = @"HKEY_LOCAL_MACHINE\HARDWARE\DESCRIPTION\System\CentralProcessor\0";

    // Apple's own processors report none; the slowest of them runs at this.
    private const int AppleSiliconMhz = 3200;

    /// <summary>0 where it cannot be found out.</summary>
    public static int ReadMhz()
    {
        if (OperatingSystem.IsWindows())
            return Registry.GetValue(WindowsKey, "~MHz", 0) as int? ?? 0;
        if (OperatingSystem.IsMacOS())
            return ReadOnMac();

        // This file counts in kilohertz, so 3600000 becomes 3600; the empty prefix accepts its
        // first line. A result of 0 leads on to /proc/cpuinfo, which is already in megahertz.
        var highest = FirstNumber("/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq", linePrefix: "") / 1000d;
        return (int)(highest > 0d ? highest : FirstNumber("/proc/cpuinfo", "cpu MHz"));
    }

    private static int ReadOnMac()
    {
        // The call reads this as the room in the buffer and overwrites it with the length written,
        // so it must be set beforehand.
        nuint size = sizeof(long);
        return sysctlbyname("hw.cpufrequency_max", out var hertz, ref size, 0, 0) == 0 && hertz > 0
            ? (int)(hertz / 1_000_000)
            : AppleSiliconMhz;
    }

    private static double FirstNumber(string path, string linePrefix)
    {
        try
        {
            var line = File.ReadLines(path).FirstOrDefault(line => line.StartsWith(linePrefix, StringComparison.Ordinal));
            // Takes what follows the last colon, or the whole line if there is none: "cpu MHz :
            // 2400.000" gives 2400. No matching line means null, which fails to parse and gives 0.
            return double.TryParse(line?.Split(':')[^1], CultureInfo.InvariantCulture, out var number) ? number : 0d;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return 0d;
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int sysctlbyname(string name, out long value, ref nuint size, nint newValue, nuint newSize);
}
