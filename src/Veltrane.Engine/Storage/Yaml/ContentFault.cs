namespace Veltrane.Engine.Storage.Yaml;

/// <summary>Something wrong with the content, and where it is.</summary>
public sealed record ContentFault(SourceLine Source, string Reason)
{
    public override string ToString() => $"{Source}: {Reason}";
}
