namespace Veltrane.Desktop.Rendering.Device;

/// <summary>How a draw meets what is already in the target.</summary>
internal enum DrawMode
{
    /// <summary>Front faces only, hiding what lies behind.</summary>
    Solid,

    /// <summary>Hidden by solids, hiding nothing; alpha is premultiplied.</summary>
    SeeThrough,

    Replace,

    Add,
}
