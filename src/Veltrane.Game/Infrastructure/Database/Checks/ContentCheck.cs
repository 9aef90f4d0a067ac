using System.Reflection;
using Veltrane.Engine.Storage.Yaml;
using Veltrane.Scripts.Infrastructure.Database.Config.Settings;

namespace Veltrane.Scripts.Infrastructure.Database.Checks;

/// <summary>Finds every fault of a content folder in one pass.</summary>
public static class ContentCheck
{
    /// <summary>Reads the folder and applies the game's rules, and those of any other assemblies given.</summary>
    public static IReadOnlyList<ContentFault> Run(string folder, params IEnumerable<Assembly> moreRules)
    {
        var content = GameContent.Read(folder, out var contentFaults);
        var settings = new RecordReader(folder);
        settings.Read<BuildSettings>(BuildSettings.FileName);

        var rules = moreRules.Prepend(typeof(ContentCheck).Assembly).SelectMany(RulesOf);
        return [.. contentFaults, .. settings.Faults, .. Apply(content, rules)];
    }

    public static IReadOnlyList<ContentFault> Apply(GameContent content, params IEnumerable<IContentRule> rules)
    {
        var report = new ContentReport(content.Sources);
        foreach (var rule in rules)
        {
            try
            {
                rule.Check(content, report);
            }
            catch (Exception exception)
            {
                // Broken content can trip a rule; the other rules still have their say.
                report.Add(rule, $"The rule could not finish: {exception.Message}");
            }
        }

        return report.Faults;
    }

    private static IEnumerable<IContentRule> RulesOf(Assembly assembly) => assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContentRule)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (IContentRule)Activator.CreateInstance(type)!);
}
