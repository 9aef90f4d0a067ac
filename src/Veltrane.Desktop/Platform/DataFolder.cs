namespace Veltrane.Desktop.Platform;

/// <summary>The player's folder, held by one running game at a time so that two never overwrite each other's saves.</summary>
public sealed class DataFolder : IDisposable
{
    // The system lets go of the lock however the process ends, so the file itself can stay.
    private readonly FileStream _lock;

    private DataFolder(string fullPath, FileStream heldLock) => (FullPath, _lock) = (fullPath, heldLock);

    public static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Veltrane");

    public string FullPath { get; }

    /// <summary>Makes the folder if need be and locks it.</summary>
    /// <exception cref="StartupException">It cannot be written, or another game holds it.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            var fullPath = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(fullPath, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return new(fullPath, Lock(fullPath));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder '{path}' cannot be written to. Choose another with --data-dir.");
        }
    }

    public void Dispose() => _lock.Dispose();

    private static FileStream Lock(string folder)
    {
        try
        {
            return new(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"The game is already running with the data folder '{folder}'.");
        }
    }
}
