namespace Veltrane.Engine.Storage.Yaml;

/// <summary>A place in a content file. Lines count from 1; line 0 stands for the file as a whole.</summary>
public readonly record struct SourceLine(string File, int Line = 0)
{
    public override string ToString() => Line > 0 ? $"{File}:{Line}" : File;
}
