namespace Veltrane.Engine.Platform;

/// <summary>An http or https address. The system's opener gets nothing else, since it would also start programs.</summary>
public sealed record WebAddress
{
    private WebAddress(string text) => Text = text;

    public string Text { get; }

    /// <summary>Null for anything but the address of a web page.</summary>
    public static WebAddress? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? new(uri.AbsoluteUri) : null;
}
