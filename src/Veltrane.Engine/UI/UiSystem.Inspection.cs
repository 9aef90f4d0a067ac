namespace Veltrane.Engine.UI;

public sealed partial class UiSystem
{
    /// <summary>Every element that is active and on an enabled screen canvas, from back to front.</summary>
    public IEnumerable<Element> ShownElements =>
        BackToFront().Where(canvas => canvas.IsSorted && canvas.IsShown).ToList().SelectMany(Tree);

    /// <summary>
    /// The topmost shown element at a path such as "Result/Claim". The last name is its own; the others are those of
    /// nodes above it, in order, and any may be left out.
    /// </summary>
    public Element? Find(string path)
    {
        UpdateLayout();
        var names = path.Split('/');
        return ShownElements.LastOrDefault(element => element.Name == names[^1] && IsUnder(element.Parent, names.AsSpan(..^1)));
    }

    /// <summary>Whether a pointer at the element's centre would reach it and be answered.</summary>
    public bool CanClick(Element element) =>
        ElementAt(element.ScreenCenter)?.IsWithin(element) == true && element.IsInteractableInHierarchy;

    /// <summary>One line for each overflowing text, missing glyph and unknown picture that can be seen now.</summary>
    public List<string> FindFaults()
    {
        UpdateLayout();
        var faults = new List<string>();
        foreach (var element in ShownElements.Where(element => element.TotalOpacity > 0f && element.Alpha > 0f))
        {
            if (element is Label { Overflows: true } cramped)
                faults.Add($"{PathOf(element)}: \"{cramped.Text}\" overflows {cramped.Width:0}x{cramped.Height:0}");
            if (element is Label { MissingGlyphs: { Length: > 0 } missing })
                faults.Add($"{PathOf(element)}: the font lacks \"{missing}\"");
            if (element is Image { Picture: { Length: > 0 } picture } && !Pictures.Contains(picture))
                faults.Add($"{PathOf(element)}: there is no picture \"{picture}\"");
        }

        return faults;
    }

    private static IEnumerable<Element> Tree(Element element) =>
        Enumerable.Range(0, element.Children.Count).Select(element.ChildDrawnInPlace)
            .OfType<Element>().SelectMany(Tree).Prepend(element);

    private static bool IsUnder(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && IsUnder(node.Parent, node.Name == names[^1] ? names[..^1] : names));

    private static string PathOf(Element element) =>
        element.ParentElement is { } parent ? $"{PathOf(parent)}/{element}" : element.ToString();
}
