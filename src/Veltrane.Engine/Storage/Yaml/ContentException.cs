namespace Veltrane.Engine.Storage.Yaml;

/// <summary>The content cannot be used. The message lists every fault, one a line.</summary>
public sealed class ContentException(IReadOnlyList<ContentFault> faults) : Exception(string.Join('\n', faults))
{
    public IReadOnlyList<ContentFault> Faults => faults;

    public static void ThrowIfAny(IReadOnlyList<ContentFault> faults)
    {
        if (faults.Count > 0)
            throw new ContentException(faults);
    }
}
