namespace Veltrane.Desktop.Rendering.Device;

/// <summary>Texture units. A shader's sampler reads the slot whose name it bears.</summary>
internal enum TextureSlot
{
    Source,
    Glow,
    Noise,
    Sprites,
    ShadowMap,
}
