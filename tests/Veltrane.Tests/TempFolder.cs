/*
 * Makes a new directory under the system's temporary folder on construction and deletes it with
 * its contents on Dispose, so a test holds it in a using. Names are relative to Root.
 */
namespace Veltrane.Tests;

/// <summary>A folder that lasts as long as one test.</summary>
internal sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("veltrane-").FullName;

    public string PathOf(string name) => Path.Combine(Root, name);

    public string Read(string name) => File.ReadAllText(PathOf(name));

    public void Write(string name, string text)
    {
        // A name may contain subfolders, which CopyFrom relies on.
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        File.WriteAllText(PathOf(name), text);
    }

    public void CopyFrom(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            Write(Path.GetRelativePath(folder, file), File.ReadAllText(file));
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
