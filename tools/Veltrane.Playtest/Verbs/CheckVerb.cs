using System.CommandLine;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Checks;

namespace Veltrane.Playtest.Verbs;

/// <summary>Prints every fault of the content, one a line, with its file and line.</summary>
internal sealed class CheckVerb() : Verb("check", "Lists every fault in the content.")
{
    protected override Verdict Run(ParseResult arguments)
    {
        var faults = ContentCheck.Run(GameContent.ShippedFolder, typeof(CheckVerb).Assembly);
        foreach (var fault in faults)
            Console.WriteLine(fault);
        return new(faults.Count == 0, new { Faults = faults.Count });
    }
}
