/*
 * Builds tweens that drive one property of a widget from its current value to a goal. Each method
 * hands Tween a getter, a setter, a goal and a duration, then binds the result to the widget with
 * On. Moves along one axis share MoveAlong, while punches and shakes share Read and Write, which
 * convert between the 2D anchored position and the 3D vectors those tweens use.
 */
namespace Veltrane.Engine.UI;

/// <summary>Tweens of widgets. Each has the widget as its target and dies with it.</summary>
public static class UiTweens
{
    extension(Element element)
    {
        public ValueTween<float> FadeTo(float alpha, float duration) =>
            Tween.To(() => element.Alpha, value => element.Alpha = value, alpha, duration).On(element);

        /// <summary>Moves the anchored position.</summary>
        public ValueTween<Vector2> MoveTo(Vector2 position, float duration) =>
            Tween.To(() => element.AnchoredPosition, value => element.AnchoredPosition = value, position, duration).On(element);

        public ValueTween<float> MoveXTo(float x, float duration) => element.MoveAlong(0, x, duration);

        public ValueTween<float> MoveYTo(float y, float duration) => element.MoveAlong(1, y, duration);

        /// <summary>Turns to an angle in degrees, anticlockwise.</summary>
        public ValueTween<float> TurnTo(float angle, float duration) =>
            Tween.To(() => element.Angle, value => element.Angle = value, angle, duration).On(element);

        // The strength gets a Z of 0, and Write ignores Z in any case, so the punch stays in the
        // plane of the UI.
        public Tween PunchPosition(Vector2 strength, float duration, int vibrato = 10, float elasticity = 1f) =>
            Tween.Punch(element.Read, element.Write, new(strength, 0f), duration, vibrato, elasticity).On(element);

        public Tween ShakePosition(
            Vector2 strength, float duration, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
            Tween.Shake(element.Read, element.Write, new(strength, 0f), duration, vibrato, randomness, fadeOut).On(element);

        private Vector3 Read() => new(element.AnchoredPosition, 0f);

        // Drops the Z that Read added, as an anchored position has only X and Y.
        private void Write(Vector3 position) => element.AnchoredPosition = position.XY;

        // Each step reads the position afresh and replaces one component, 0 for X and 1 for Y.
        // MoveXTo and MoveYTo can therefore run together on one element, whereas MoveTo writes
        // both axes at each step and would overwrite either.
        private ValueTween<float> MoveAlong(int axis, float goal, float duration) =>
            Tween.To(
                () => element.AnchoredPosition[axis],
                value => element.AnchoredPosition = element.AnchoredPosition.WithElement(axis, value),
                goal,
                duration).On(element);
    }

    public static ValueTween<Color> ColorTo(this Graphic graphic, Color color, float duration) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, color, duration).On(graphic);

    public static ValueTween<float> FillTo(this Image image, float fill, float duration) =>
        Tween.To(() => image.Fill, value => image.Fill = value, fill, duration).On(image);

    public static ValueTween<float> ValueTo(this Slider slider, float goal, float duration) =>
        Tween.To(() => slider.Value, value => slider.Value = value, goal, duration).On(slider);

    public static ValueTween<float> ScrollTo(this ScrollView view, float progress, float duration) =>
        Tween.To(() => view.Progress, value => view.Progress = value, progress, duration).On(view);
}
