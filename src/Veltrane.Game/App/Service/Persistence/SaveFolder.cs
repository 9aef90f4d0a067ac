/*
 * Resolves each bare file name against the platform's data folder and leaves the work to File or
 * AtomicFile, whose exceptions reach the caller.
 */
using System.Text;
using Veltrane.Engine.Platform;
using Veltrane.Engine.Storage;

namespace Veltrane.Scripts.App.Service.Persistence;

/// <summary>The save files in the player's data folder.</summary>
public sealed class SaveFolder(IPlatform platform) : ISaveFolder
{
    public string Read(string name) => File.ReadAllText(PathOf(name));

    public void Write(string name, string text) => AtomicFile.WriteTemporary(PathOf(name), Encoding.UTF8.GetBytes(text));

    public void Move(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    public void SetAside(string name) => AtomicFile.SetAside(PathOf(name));

    /// <summary>
    /// Names must be relative: Path.Combine drops the data folder when given a rooted one.
    /// </summary>
    private string PathOf(string name) => Path.Combine(platform.DataFolder, name);
}
