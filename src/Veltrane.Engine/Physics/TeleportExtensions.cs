namespace Veltrane.Engine.Physics;

/// <summary>Moves that make no contacts on the way.</summary>
public static class TeleportExtensions
{
    /// <summary>Places a node without its colliders touching what lies between; further moves are swept from here.</summary>
    public static void Teleport(this Node node, Vector3 position)
    {
        node.Position = position;
        RestartSweeps(node);
    }

    private static void RestartSweeps(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            (node.Components[i] as Collider)?.RestartSweep();

        foreach (var child in node)
            RestartSweeps(child);
    }
}
