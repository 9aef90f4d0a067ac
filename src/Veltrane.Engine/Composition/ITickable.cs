namespace Veltrane.Engine.Composition;

/// <summary>The role of being called every step, in binding order, while the container lives.</summary>
public interface ITickable
{
    void Tick();
}
