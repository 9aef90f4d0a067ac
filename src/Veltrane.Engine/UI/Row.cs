namespace Veltrane.Engine.UI;

/// <summary>Lines its children up from left to right, centred unless told otherwise.</summary>
public class Row(float spacing = 0f, float padding = 0f, Vector2? align = null)
    : LinearLayout(0, spacing, padding, align ?? Anchor.Center);
