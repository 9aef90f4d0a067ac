namespace Veltrane.Engine.UI;

/// <summary>Where a partly filled image starts. The radial fills start at the top.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}
