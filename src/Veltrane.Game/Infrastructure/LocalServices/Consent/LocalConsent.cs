using Veltrane.Engine.Storage;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts.Outside.Consent;
using Veltrane.Scripts.Presentation.View.Dialogs;

namespace Veltrane.Scripts.Infrastructure.LocalServices.Consent;

/// <summary>Asks for consent once an install. Either answer allows ads; only a yes allows the use of the player's data.</summary>
public sealed class LocalConsent(KeyValueStore store, Outages outages) : IConsentSdk
{
    /// <summary>The stored answer: 1 for yes, 0 for no.</summary>
    public const string AnswerKey = "consent_granted";

    private const string Question =
        "May the game use your player ID to measure and personalise ads? You can earn ad rewards either way.";

    public event Action? OnRecordChanged;

    public bool CanRequestAds => Answer is not null;

    // Where the player lives is not known, so the stricter rules apply.
    public ConsentRecord Record => new(IsUserSubjectToGdpr: true, Answer, Answer, Answer);

    private bool? Answer => store.HasKey(AnswerKey) ? store.GetInt(AnswerKey) == 1 : null;

    public void UpdateInformation(bool isUnderAgeOfConsent, Action<string?> onUpdated)
    {
        if (outages.ConsentUpdate.Passes(onUpdated))
            onUpdated(null);
    }

    public void ShowFormIfRequired(Action<string?> onDismissed)
    {
        if (!outages.ConsentForm.Passes(onDismissed))
            return;

        if (Answer is not null)
        {
            onDismissed(null);
            return;
        }

        new TopDialog(CanvasOrder.Consent, Icons.Lock, "Your privacy", Question)
            .WithAnswer("Decline", isMain: false, () => Remember(isGranted: false))
            .WithAnswer("Accept", isMain: true, () => Remember(isGranted: true))
            .Named("Consent")
            .KeepAcrossScenes();

        void Remember(bool isGranted)
        {
            store.SetInt(AnswerKey, isGranted ? 1 : 0);
            store.Save();
            OnRecordChanged.InvokeSafely();
            onDismissed(null);
        }
    }
}
