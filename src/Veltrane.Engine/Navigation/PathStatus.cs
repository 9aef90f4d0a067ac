namespace Veltrane.Engine.Navigation;

/// <summary>How a search for a path ended.</summary>
public enum PathStatus
{
    /// <summary>An end is not near the mesh; the path has no corners.</summary>
    Invalid,

    /// <summary>The target is cut off; the path ends as near to it as one can get.</summary>
    Partial,

    Complete,
}
