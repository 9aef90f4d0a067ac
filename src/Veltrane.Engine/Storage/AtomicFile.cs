namespace Veltrane.Engine.Storage;

/// <summary>Writes files so that a crash leaves the old contents or the new, never a part of either.</summary>
public static class AtomicFile
{
    /// <summary>Replaces a file with one that only its owner can read.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        var temporary = path + ".tmp";
        WriteTemporary(temporary, contents);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Writes a file that only its owner can read through to the disk, ready to be renamed into place.</summary>
    public static void WriteTemporary(string path, ReadOnlySpan<byte> contents)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        File.Delete(path);
        try
        {
            using var stream = new FileStream(path, options);
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
            // On a full disk the part that was written would only take space that the next try needs.
            DeleteQuietly(path);
            throw;
        }
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Keeps a file that cannot be used, if it is there, under a name that is still free.</summary>
    public static void SetAside(string path)
    {
        if (!File.Exists(path))
            return;

        var names = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}");
        File.Move(path, names.First(name => !Path.Exists(name)));
    }
}
