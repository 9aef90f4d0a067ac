namespace Veltrane.Scripts.Content.Scenery.Drawing;

/// <summary>The layers of paint on the ground, lowest first. Overlapping shapes of one coat must share a colour.</summary>
internal enum Coat
{
    DarkPatch,
    LightPatch,
    Field,
    Furrow,
    Sheen,
    Verge,
    Track,
    Rut,
    Joint,
    Slab,
    Kerb,
    Asphalt,
    Runway,
    Stain,
    Marking,
}
