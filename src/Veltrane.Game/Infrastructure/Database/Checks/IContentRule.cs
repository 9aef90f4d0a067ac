namespace Veltrane.Scripts.Infrastructure.Database.Checks;

/// <summary>One thing that must be true of the content. The check finds every rule by itself.</summary>
public interface IContentRule
{
    void Check(GameContent content, ContentReport report);
}
