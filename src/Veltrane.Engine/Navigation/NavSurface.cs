namespace Veltrane.Engine.Navigation;

/// <summary>
/// The ground of a level. While it is enabled, the world's mesh is its outlines less every <see cref="NavObstacle"/> that
/// was active on or below its node at the moment it was enabled: build the level first, then put it in the scene.
/// </summary>
/// <param name="ground">Outlines in the node's space; they may overlap.</param>
public sealed class NavSurface(params Footprint[] ground) : Component
{
    /// <summary>Works on a level that is not in a scene, too.</summary>
    public NavMesh Bake() => Plan().Bake();

    /// <summary>
    /// Takes the outlines now and builds the mesh on a worker thread. A level that is not in a scene may be baked ahead
    /// like this, so that it is ready when an equal level is enabled.
    /// </summary>
    public Task<NavMesh> BakeAsync() => Plan().BakeAsync();

    // The mesh is built while the rest of the scene loads; the first question about it waits for what is left.
    protected override void OnEnabled() => World.Navigation.Use(BakeAsync(), this);

    protected override void OnDisabled() => World.Navigation.Release(this);

    private NavMeshPlan Plan()
    {
        var plan = new NavMeshPlan(Node.Position.Y);
        foreach (var outline in ground)
            plan.AddGround(outline.Transform(Node.LocalToWorld));

        AddObstacles(Node, plan);
        return plan;
    }

    private static void AddObstacles(Node node, NavMeshPlan plan)
    {
        foreach (var obstacle in node.Components.OfType<NavObstacle>().Where(obstacle => obstacle.Enabled))
            obstacle.AddTo(plan);

        foreach (var child in node.Where(child => child.Active))
            AddObstacles(child, plan);
    }
}
