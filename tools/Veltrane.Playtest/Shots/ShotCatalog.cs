using System.IO.Enumeration;
using Veltrane.Desktop;

namespace Veltrane.Playtest.Shots;

/// <summary>All the shots that the tool's sources offer.</summary>
internal static class ShotCatalog
{
    /// <summary>The shots whose names fit one of the patterns, or all of them when there is none.</summary>
    public static List<Shot> Matching(string[] patterns)
    {
        var all = typeof(ShotCatalog).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IShotSource)) && !type.IsAbstract)
            .SelectMany(type => ((IShotSource)Activator.CreateInstance(type)!).Shots)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal)
            .ToList();
        if (patterns.FirstOrDefault(pattern => !all.Any(shot => Fits(shot, pattern))) is { } unknown)
            throw new StartupException($"There is no shot {unknown}, only: {string.Join(", ", all.Select(shot => shot.Name))}.");

        return patterns is [] ? all : all.FindAll(shot => patterns.Any(pattern => Fits(shot, pattern)));
    }

    private static bool Fits(Shot shot, string pattern) => FileSystemName.MatchesSimpleExpression(pattern, shot.Name);
}
