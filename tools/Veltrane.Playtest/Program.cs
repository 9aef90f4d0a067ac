/*
 * Builds a root command from one object per verb, lets System.CommandLine run the verb that the
 * arguments name, and returns the result as the process's exit code.
 */
using System.CommandLine;
using Veltrane.Playtest.Verbs;

namespace Veltrane.Playtest;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Checks, plays and photographs the real game. Each verb prints one JSON object last.")
        {
            new BenchVerb(),
            new CampaignVerb(),
            new CheckVerb(),
            new MonkeyVerb(),
            new PlayVerb(),
            new ShotsVerb(),
            new SurveyVerb(),
            new TextsVerb(),
        };
        return root.Parse(args).Invoke();
    }
}
