/*
 * Checks the tools that guard translations: the finder that collects each text which can reach a
 * translated parameter, and the content rules that compare language files. The finder is run on
 * the small types at the end of the class, which hold one example of each route a text can take,
 * mixed with strings that must not be found. The rule tests swap altered language files into the
 * shipped content and read the faults that come back.
 */
using System.Reflection;
using Veltrane.Engine.Localisation;
using Veltrane.Engine.UI.Drawing;
using Veltrane.Playtest.Texts;
using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Checks;
using Veltrane.Scripts.Infrastructure.Database.Strings;

namespace Veltrane.Tests.Game.Localisation;

public sealed class TranslationCheckTests
{
    private interface INamed
    {
        string Name { get; }
    }

    [Fact]
    public void Texts_are_found_by_every_road_to_a_translation_and_nothing_else_is()
    {
        // C# places the bodies of async methods and lambdas in private nested types, so those of
        // Screen must be passed too, or the texts inside Build would be missed.
        Type[] types = [typeof(Screen), .. typeof(Screen).GetNestedTypes(BindingFlags.NonPublic), typeof(INamed), typeof(Item)];

        // The record is content rather than code: its Name is found because Build shows
        // INamed.Name, while "icon" stays out because nothing shows Picture.
        var texts = new SourceTextFinder(types).Find(new List<Item> { new("From a record", "icon") });

        Assert.Equal(
            [
                "After a wait", "Either", "From a record", "In a lambda", "In a list", "In a map", "In a tuple", "In an array",
                "One", "Or", "Other", "Trimmed",
            ],
            texts);
    }

    /// <summary>
    /// The first row passes because only the number of the placeholder matters, not its format. The
    /// others fail in turn for an empty translation, an added placeholder, a wrong number and an
    /// unclosed brace.
    /// </summary>
    [Theory]
    [InlineData("Tag {0:D2}", "Okay", null)]
    [InlineData("Tag {0}", "", "\"OK\" is not translated")]
    [InlineData("Tag {0}", "Okay {0}", "placeholders")]
    [InlineData("Tag {1}", "Okay", "placeholders")]
    [InlineData("Tag {0", "Okay", "placeholders")]
    public void The_check_finds_gaps_and_placeholders_that_differ(string day, string ok, string? fault)
    {
        var english = GameContent.Shipped.Strings.Languages["en"];
        var german = new LanguageFile
        {
            Keys = new Dictionary<string, string>(english.Keys) { ["daily_reward.day"] = day },
            Texts = TranslationRule.UsedTexts(GameContent.Shipped).ToDictionary(text => text, text => text == "OK" ? ok : text),
        };
        var languages = new Dictionary<string, LanguageFile> { ["en"] = english, ["de"] = german };

        var faults = ContentCheck.Apply(GameContent.Shipped with { Strings = new(languages) }, new TranslationRule());

        Assert.Equal(fault is null ? 0 : 1, faults.Count);
        // When no fault is expected the list is empty and this checks nothing, so the null is
        // never used.
        Assert.All(faults, found => Assert.Contains(fault!, found.Reason));
    }

    [Fact]
    public void The_check_finds_an_offered_language_without_a_file()
    {
        var languages = GameContent.Shipped.Strings.Languages.Where(language => language.Key != "fil").ToDictionary();

        var faults = ContentCheck.Apply(GameContent.Shipped with { Strings = new(languages) }, new LanguageRule());

        Assert.Contains("fil.yaml", Assert.Single(faults).Reason);
    }

    private sealed record Item(string Name, string Picture) : INamed;

    private static class Screen
    {
        private static readonly string[] Titles = ["In an array"];
        private static readonly IReadOnlyList<string> Hints = ["In a list"];
        private static readonly Dictionary<string, string> Names = new() { ["key"] = "In a map" };

        /// <summary>
        /// Nothing calls this method. The attribute on it is enough to mark the text inside the
        /// returned tuple.
        /// </summary>
        [SourceText]
        public static (int, string) Pair() => (1, "In a tuple");

        public static async Task Build(int count, INamed item)
        {
            // The text is kept across an await, so it has to be followed through a stored value
            // and not just a local one.
            var kept = "After a wait";
            await Task.Yield();
            Show("name", kept, "argument");
            // Both branches of the second argument are texts, while "this" and "that" go to a
            // parameter without the attribute and must not be found.
            Show("name", count > 1 ? "Either" : "Or", count > 2 ? "this" : "that");
            Show("name", count switch { 1 => "One", 2 => Titles[0], 3 => item.Name, _ => "Other" }, 1.5);
            Action later = () => Pass("In a lambda");
            later();
            Pass(" Trimmed ");
            Pass(Names.GetValueOrDefault("key")!);
            foreach (var hint in Hints)
                Pass(hint);
        }

        /// <summary>
        /// Passes its own parameter on to a marked one, so the finder has to go back to the callers
        /// to reach the texts.
        /// </summary>
        private static void Pass(string text) => Show("name", text, 0L);

        private static void Show(string name, [SourceText] string text, object argument) => Log.Info($"{name}{text}{argument}");
    }
}
