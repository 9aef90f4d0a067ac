namespace Veltrane.Engine.Diagnostics;

/// <summary>One logged error, or one exception that nothing handled.</summary>
public sealed record ErrorReport(string Message, string StackTrace, Exception? Exception)
{
    public override string ToString() => Exception?.ToString() ?? Message;
}
