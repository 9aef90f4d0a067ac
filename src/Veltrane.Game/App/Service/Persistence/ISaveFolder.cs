namespace Veltrane.Scripts.App.Service.Persistence;

/// <summary>The file operations that a save is made of, by file name. Any of them may throw.</summary>
public interface ISaveFolder
{
    string Read(string name);

    /// <summary>Replaces a file's contents and returns once they are on the disk.</summary>
    void Write(string name, string text);

    /// <summary>Renames a file over another in one step, which a crash cannot leave half done.</summary>
    void Move(string name, string newName);

    /// <summary>Moves a file, if it is there, to a name that nothing will write over.</summary>
    void SetAside(string name);
}
