namespace Veltrane.Engine.Composition;

/// <summary>Contributes bindings to a container.</summary>
public interface IInstaller
{
    void Install(Bindings bind);
}
