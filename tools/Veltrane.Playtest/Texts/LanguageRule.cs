using Veltrane.Scripts.Infrastructure.Database;
using Veltrane.Scripts.Infrastructure.Database.Checks;
using Veltrane.Scripts.Presentation.View.Menu.Settings;

namespace Veltrane.Playtest.Texts;

/// <summary>Every language that the settings offer has a file, or choosing it would change nothing.</summary>
public sealed class LanguageRule : IContentRule
{
    public void Check(GameContent content, ContentReport report)
    {
        foreach (var option in CountryLanguageOption.All)
        {
            var code = option.LanguageCode;
            report.Require(content.Strings.Languages.ContainsKey(code), option, $"There is no strings/{code}.yaml.");
        }
    }
}
