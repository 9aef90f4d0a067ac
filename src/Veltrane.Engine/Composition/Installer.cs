namespace Veltrane.Engine.Composition;

/// <summary>An installer written in place.</summary>
public sealed class Installer(Action<Bindings> install) : IInstaller
{
    public void Install(Bindings bind) => install(bind);
}
