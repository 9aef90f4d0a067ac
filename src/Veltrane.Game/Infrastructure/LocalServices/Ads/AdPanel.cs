namespace Veltrane.Scripts.Infrastructure.LocalServices.Ads;

/// <summary>What a placeholder ad shows: a panel that counts down three seconds and can be closed before.</summary>
internal sealed partial class AdPanel : Component
{
    private const float Seconds = 3f;

    private readonly Action<bool> _onClosed;
    private float _elapsed;

    /// <param name="onClosed">Told whether the ad was watched to its end.</param>
    public static void Open(Action<bool> onClosed) => new AdPanel(onClosed).Node.KeepAcrossScenes();

    protected override void Update()
    {
        _elapsed += Time.UnscaledDelta;
        ShowProgress();
        if (_elapsed >= Seconds)
            Close(wasWatched: true);
    }

    private void Close(bool wasWatched)
    {
        Node.DestroyNow();
        _onClosed(wasWatched);
    }
}
