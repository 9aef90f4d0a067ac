namespace Veltrane.Engine.Scenes;

/// <summary>Something that can be destroyed while others still hold it.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}
