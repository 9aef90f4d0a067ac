namespace Veltrane.Engine.Navigation;

/// <summary>Bakes a small mesh, since much of the first bake's time goes on loading and compiling the geometry code.</summary>
public static class NavigationWarmUp
{
    /// <summary>May run on any thread, but has to be over before a world is made.</summary>
    public static void Run()
    {
        var plan = new NavMeshPlan();
        plan.AddGround(Footprint.Box(Vector2.Zero, new(100f)));
        for (var i = 0; i < 8; i++)
            plan.AddObstacle(Footprint.Box(new(i * 6f, i * i), new(5f), yaw: i * 20f), clearance: 1f);
        plan.Bake();
    }
}
