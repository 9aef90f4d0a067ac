namespace Veltrane.Engine.Composition;

/// <summary>The role of being called once, in binding order, when the container starts.</summary>
public interface IInitializable
{
    void Initialize();
}
