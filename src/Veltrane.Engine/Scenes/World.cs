using Veltrane.Engine.Audio;
using Veltrane.Engine.Effects;
using Veltrane.Engine.Input;
using Veltrane.Engine.Localisation;
using Veltrane.Engine.Navigation;
using Veltrane.Engine.Physics;
using Veltrane.Engine.Platform;
using Veltrane.Engine.Rendering;
using Veltrane.Engine.Storage;
using Veltrane.Engine.UI;

namespace Veltrane.Engine.Scenes;

/// <summary>One running game: its scene, its systems and the step that drives them. A process runs one at a time.</summary>
public sealed class World : IDisposable
{
    private static World? _current;

    private readonly LoopContext _context = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private bool _isDisposed;

    public World(IPlatform platform, int seed)
    {
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_context);
        Platform = platform;
        Random = new(seed);
        Preferences = new(Path.Combine(platform.DataFolder, "preferences.json"));
        Waits = new(StepClock);
        Scenes = new(this);
        Ui = new(Input, Graphics);
        Audio = new(platform.Mixer, Graphics);
    }

    public event Action<bool>? OnFocusChanged;

    /// <summary>The application is closing; the scene and every service are still there.</summary>
    public event Action? OnQuitting;

    /// <summary>The last to run at the end: the scene has gone.</summary>
    internal event Action? OnEnded;

    /// <summary>Once a step, before the components' updates.</summary>
    internal event Action? OnTick;

    public static World Current => _current ?? throw new InvalidOperationException("No world has been made.");

    public IPlatform Platform { get; }

    /// <summary>The rolls of the game's logic. What is only decoration uses a source of its own.</summary>
    public RandomSource Random { get; }

    public KeyValueStore Preferences { get; }

    public StringTables Strings { get; } = new();

    public SceneHost Scenes { get; }

    public InputSystem Input { get; } = new();

    public PhysicsSystem Physics { get; } = new();

    public NavigationSystem Navigation { get; } = new();

    public UiSystem Ui { get; }

    public Graphics Graphics { get; } = new();

    public AudioSystem Audio { get; }

    public bool HasFocus
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (!value)
                Input.ReleaseAll();
            OnFocusChanged.InvokeSafely(value);
        }
    } = true;

    /// <summary>Set once the game has asked its host to close.</summary>
    public int? ExitCode { get; private set; }

    /// <summary>Why the game could not go on, for the host to tell the player.</summary>
    public string? Failure { get; private set; }

    public int PendingWaitCount => Waits.Count;

    public int ActiveTweenCount => Tweens.Count;

    internal StepClock StepClock { get; } = new();

    internal EffectStage? Effects { get; set; }

    internal WaitQueue Waits { get; }

    internal TweenRunner Tweens { get; } = new();

    internal ComponentSchedule Components { get; } = new();

    public void Quit(int exitCode = 0) => ExitCode ??= exitCode;

    /// <summary>Reports an error that the game cannot go on after, and asks the host to close.</summary>
    public void Fail(string reason)
    {
        Log.Error(reason);
        Failure ??= reason;
        Quit(1);
    }

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public void Step()
    {
        SynchronizationContext.SetSynchronizationContext(_context);
        StepClock.Advance();

        Input.Step();
        Ui.RoutePointers();
        Scenes.AdvanceLoad();
        Components.RunFirstSteps();

        OnTick.InvokeSafely();
        Components.Updates.Run();
        _context.RunPosted();
        Waits.ResumeDue(atEndOfStep: false);
        Tweens.Advance();

        Navigation.Step(StepClock.Delta);
        Physics.Step(StepClock.Delta);

        Components.LateUpdates.Run();
        Ui.UpdateLayout();
        Graphics.Step();
        Effects?.Step();
        Audio.Step();

        Waits.ResumeDue(atEndOfStep: true);
        Scenes.DestroyDoomed();
    }

    /// <summary>Quits the application: the quit event first, then the scene, then all that outlived it.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        OnQuitting.InvokeSafely();
        Scenes.UnloadCurrent();
        OnEnded.InvokeSafely();
        Scenes.PersistentRoot.DestroyNow();
        Waits.Close();
        Preferences.Save();
        Ui.Pictures.Dispose();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }
}
