using Veltrane.Engine.UI.Drawing;

namespace Veltrane.Engine.UI;

public partial class Element
{
    /// <summary>
    /// Whether the element and all below it are drawn as one picture of themselves while they look as they did the frame
    /// before. For widgets that seldom change: the graphics driver then draws them in one go instead of shape by shape.
    /// </summary>
    public bool CachesLook { get; set; }

    internal LookCache? Look { get; set; }

    protected override void OnDestroyed()
    {
        Look?.Dispose();
        Look = null;
    }
}
