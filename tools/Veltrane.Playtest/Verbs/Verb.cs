/*
 * Wraps the Run of each verb so that it ends the same way however it goes: one line of JSON, then
 * an exit code of 0 or 1.
 */
using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Veltrane.Desktop;

namespace Veltrane.Playtest.Verbs;

/// <summary>A command of the tool. Its last line is always one JSON object, and it exits with 0 only on a pass.</summary>
internal abstract class Verb : Command
{
    /// <summary>
    /// Camel case applies to property names and enum values, so LevelsWon becomes levelsWon.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    protected Verb(string name, string description, params Option[] options) : base(name, description)
    {
        foreach (var option in options)
            Add(option);
        SetAction(RunAndReport);
    }

    protected abstract Verdict Run(ParseResult arguments);

    private int RunAndReport(ParseResult arguments)
    {
        Verdict verdict;
        try
        {
            verdict = Run(arguments);
        }
        catch (Exception exception)
        {
            // A StartupException shows just its message; anything else is printed in full, with
            // its stack trace.
            Console.Error.WriteLine(exception is StartupException ? exception.Message : exception);
            verdict = new(Passed: false, new { Failure = exception.Message });
        }

        // Figures is declared as object, so the serializer goes by its runtime type, which lets
        // each verb pass an anonymous type.
        Console.WriteLine(JsonSerializer.Serialize(verdict.Figures, Json));
        return verdict.Passed ? 0 : 1;
    }
}
