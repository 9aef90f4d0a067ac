using System.Globalization;

namespace Veltrane.Scripts.App.Service.Analytics.Utils;

/// <summary>Parameter values as text.</summary>
public static class AnalyticsText
{
    /// <summary>The same text in every language, with 1 and 0 for booleans.</summary>
    public static string Of(object? value) =>
        value is bool flag ? (flag ? "1" : "0") : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static string? UnlessBlank(this string? text) => string.IsNullOrWhiteSpace(text) ? null : text;
}
