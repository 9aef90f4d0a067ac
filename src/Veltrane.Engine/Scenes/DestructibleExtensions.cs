using System.Diagnostics.CodeAnalysis;

namespace Veltrane.Engine.Scenes;

/// <summary>The test to make before using a node or component that may have gone.</summary>
public static class DestructibleExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestructible? target) => target is { IsDestroyed: false };
}
