namespace Veltrane.Engine.UI;

/// <summary>Lines its children up from top to bottom, centred unless told otherwise.</summary>
public class Column(float spacing = 0f, float padding = 0f, Vector2? align = null)
    : LinearLayout(1, spacing, padding, align ?? Anchor.Center);
