namespace Veltrane.Engine.UI;

/// <summary>The root of a tree of elements, as large as the screen; inside another canvas, a part with its own switch.</summary>
public class Canvas : Group
{
    /// <param name="order">Higher orders draw on top. A nested canvas without one draws in its place in the tree.</param>
    public Canvas(int? order = null)
    {
        Order = order;
        FollowParent();
    }

    public int? Order { get; set; }

    /// <summary>A disabled canvas neither draws nor takes input, but its nodes stay active and are laid out.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Whether the canvas takes its own place in the drawing order rather than its parent's.</summary>
    internal bool IsSorted => Order is not null || ParentElement is null;

    private protected override Rect ParentRect => ParentElement?.Rect ?? new Rect(Vector2.Zero, Ui.Size);

    /// <summary>Starts the canvas switched off.</summary>
    public Canvas Disabled() => this.Set(canvas => canvas.Enabled = false);

    protected override void OnActiveInHierarchyChanged()
    {
        if (IsActiveInHierarchy)
            Ui.Add(this);
        else
            Ui.Remove(this);
    }
}
