using Veltrane.Engine.Cameras;

namespace Veltrane.Scripts.App.Service.UI;

/// <summary>Stops the camera from drawing the world while a screen hides all of it.</summary>
public sealed class FullScreenMenuRenderService(World world)
{
    private const int NoLayers = 0;

    private readonly HashSet<object> _owners = new(ReferenceEqualityComparer.Instance);
    private Settings? _saved;

    /// <summary>Says whether a screen covers the display. Saying the same again changes nothing.</summary>
    public void SetActive(object? owner, bool active)
    {
        if (owner is null)
            return;

        _ = active ? _owners.Add(owner) : _owners.Remove(owner);
        if (_owners.Count == 0)
        {
            _saved?.Apply();
            _saved = null;
        }
        else if (_saved is null && world.Graphics.MainCamera is { } camera)
        {
            _saved = new(camera, camera.VisibleLayers, camera.Background, camera.PostProcessing, camera.DrawsShadows);
            new Settings(camera, NoLayers, Color.Black, PostProcessing: false, Shadows: false).Apply();
        }
    }

    private sealed record Settings(Camera Camera, int Layers, Color? Background, bool PostProcessing, bool Shadows)
    {
        public void Apply()
        {
            (Camera.VisibleLayers, Camera.Background) = (Layers, Background);
            (Camera.PostProcessing, Camera.DrawsShadows) = (PostProcessing, Shadows);
        }
    }
}
