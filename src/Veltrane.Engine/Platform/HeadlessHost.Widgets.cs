using Veltrane.Engine.Input;
using Veltrane.Engine.UI;

namespace Veltrane.Engine.Platform;

// Widgets are worked with the mouse, as a player works them. Paths are those of UiSystem.Find.
public partial class HeadlessHost
{
    private const int DragSteps = 6;

    public bool CanClick(string path) => World.Ui.Find(path) is { } element && World.Ui.CanClick(element);

    /// <summary>Waits until a pointer can reach the widget, and clicks it.</summary>
    public void Click(string path, float seconds = 10f) => ClickAt(Reach(path, seconds).ScreenCenter);

    /// <summary>Clicks whatever is at a screen point, and steps until the button is up again.</summary>
    public void ClickAt(Vector2 point)
    {
        World.Input.Click(point);
        Step(2);
    }

    /// <summary>Waits until a pointer can reach the first widget, and drags it onto the second.</summary>
    public void Drag(string fromPath, string toPath, float seconds = 10f)
    {
        var from = Reach(fromPath, seconds).ScreenCenter;
        var to = World.Ui.Find(toPath)?.ScreenCenter ?? throw new InvalidOperationException($"{toPath} is not shown.");
        World.Input.MoveMouseTo(from);
        World.Input.Press(Key.MouseLeft);
        for (var i = 1f; i <= DragSteps; i++)
        {
            Step();
            World.Input.MoveMouseTo(Vector2.Lerp(from, to, i / DragSteps));
        }

        World.Input.Release(Key.MouseLeft);
        Step();
    }

    private Element Reach(string path, float seconds)
    {
        RunUntil(() => CanClick(path), seconds, $"{path} can be clicked");
        return World.Ui.Find(path)!;
    }
}
