/*
 * Turns a callback that restates its controls in every step into elements that last between steps.
 * Run fills the root by calling it, and Next matches each call to the child at the same place,
 * reusing it if its type fits. Clicks and drags arrive between steps, so Push and Knob remember
 * them until their next Show, which answers with them and forgets them.
 */
using System.Globalization;

namespace Veltrane.Engine.UI.Debugging;

/// <summary>
/// The controls of a <see cref="DebugWindow"/>. Each call shows one and answers with what the developer did to it since
/// the last step. Controls are told apart by the order of the calls, and named after their text.
/// </summary>
public sealed class DebugGui
{
    private const float FontSize = 22f;
    private const float LineHeight = 40f;
    private const float SliderHeight = 30f;

    private readonly Element _root;
    private Element _parent;
    private int _index;

    internal DebugGui(Element root) => _root = _parent = root;

    public void Label(string text) => Next(() => new Label(fontSize: FontSize).Aligned(Anchor.Left)).Text = text;

    public bool Button(string text) => Next(() => new Push()).Show(text.Trim(), text);

    /// <summary>
    /// A click flips the value: true without a click stays true, and true with one gives false.
    /// </summary>
    public bool Toggle(string text, bool value) =>
        Next(() => new Push()).Show(text.Trim(), (value ? "●" : "○") + text) != value;

    public float Slider(string text, float value, float min, float max)
    {
        Label(string.Create(CultureInfo.InvariantCulture, $"{text}: {value:F2}"));
        return Next(() => new Knob()).Show(text, value, min, max);
    }

    /// <summary>Puts the controls that the callback shows side by side.</summary>
    public void Row(Action describe) => Fill(Next(() => new Row(spacing: 6f)), describe);

    internal void Run(Action<DebugGui> describe) => Fill(_root, () => describe(this));

    private void Fill(Element container, Action describe)
    {
        // Next has already counted the row itself, so putting the outer place back goes on with
        // the control after it.
        var outer = (_parent, _index);
        (_parent, _index) = (container, 0);
        describe();
        DropTheRest();
        (_parent, _index) = outer;
    }

    /// <summary>
    /// A child of another type means that the callback took another path. If a Push is asked for at
    /// index 2 of 5 and a Label stands there, children 2 to 4 are destroyed and the Push becomes
    /// child 2.
    /// </summary>
    private T Next<T>(Func<T> create)
        where T : Element
    {
        if (_index < _parent.Children.Count && _parent.Children[_index] is not T)
            DropTheRest();
        if (_index == _parent.Children.Count)
            _parent.Add(create().Set(control => control.Flex = _parent == _root ? 0f : 1f));
        return (T)_parent.Children[_index++];
    }

    private void DropTheRest()
    {
        while (_parent.Children.Count > _index)
            _parent.Children[^1].DestroyNow();
    }

    private sealed class Push : Button
    {
        private readonly Label _label = new(fontSize: FontSize);
        private bool _wasClicked;

        public Push()
        {
            var face = new Image(Color.White.WithAlpha(0.12f), Shape.Rounded(4f));
            this.Tall(LineHeight).With(face, _label);
            OnClick += () => _wasClicked = true;
            HoverChanged += isHovered => face.Alpha = isHovered ? 0.22f : 0.12f;
        }

        public bool Show(string name, string text)
        {
            (Name, _label.Text) = (name, text);
            var wasClicked = _wasClicked;
            _wasClicked = false;
            return wasClicked;
        }
    }

    private sealed class Knob : Slider
    {
        private float? _moved;

        public Knob()
        {
            this.Tall(SliderHeight);
            OnChanged += value => _moved = value;
        }

        /// <summary>
        /// A drag since the last step wins over the caller's value, so the caller has to store the
        /// answer or the knob jumps back in the next step.
        /// </summary>
        public float Show(string name, float value, float min, float max)
        {
            (Name, Min, Max) = (name, min, max);
            (value, _moved) = (_moved ?? value, null);
            Value = value;
            return value;
        }
    }
}
