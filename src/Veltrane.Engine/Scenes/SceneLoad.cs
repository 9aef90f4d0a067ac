namespace Veltrane.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string sceneName)
{
    /// <summary>Where the progress stays while the scene is ready but not yet let in.</summary>
    public const float ReadyProgress = 0.9f;

    public string SceneName => sceneName;

    /// <summary>While false, the old scene keeps running.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1f;
}
