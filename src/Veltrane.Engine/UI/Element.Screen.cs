namespace Veltrane.Engine.UI;

public partial class Element
{
    /// <summary>The pivot in screen pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => LocalToScreen(Vector2.Zero);
        set => LocalPosition = new Vector3(ParentElement?.ScreenToLocal(value) ?? value / Ui.Scale, LocalPosition.Z);
    }

    public Vector2 ScreenCenter => LocalToScreen(Rect.Center);

    /// <summary>The box between the lower-left and upper-right corners, in screen pixels.</summary>
    public Rect ScreenRect => Rect.FromCorners(LocalToScreen(Rect.Min), LocalToScreen(Rect.Max));

    /// <summary>From this element's space to its parent's.</summary>
    internal virtual Matrix3x2 ToParent
    {
        get
        {
            var right = LocalRotation * Vector3.UnitX * LocalScale.X;
            var up = LocalRotation * Vector3.UnitY * LocalScale.Y;
            return new(right.X, right.Y, up.X, up.Y, LocalPosition.X, LocalPosition.Y);
        }
    }

    internal Matrix3x2 ParentToScreen => ParentElement?.ToScreen ?? Matrix3x2.CreateScale(Ui.Scale);

    private Matrix3x2 ToScreen => ToParent * ParentToScreen;

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    /// <summary>An element that is scaled to nothing answers its origin.</summary>
    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    public bool ContainsScreenPoint(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) && Rect.Contains(Vector2.Transform(point, inverse));
}
