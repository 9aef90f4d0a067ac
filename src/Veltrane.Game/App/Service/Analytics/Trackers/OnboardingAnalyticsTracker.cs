/*
 * Turns battle messages, subscribed to in Initialize, and direct calls into numbered
 * tutorial_onboarding events. All of them end in Track, which drops a step already seen in this
 * run or marked in the store. Steps during a battle leave their mark unsaved, which spares a write
 * in the middle of play; TrackAndSave, FlushPlayerPrefs and Dispose write it out.
 */
using System.Globalization;
using Veltrane.Engine.Composition;
using Veltrane.Engine.Messaging;
using Veltrane.Engine.Storage;
using Veltrane.Scripts.App.Service.Analytics.Core;
using Veltrane.Scripts.App.Service.Analytics.Utils;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.Analytics;
using Veltrane.Scripts.Contracts.DTO.Bullets;
using Veltrane.Scripts.Contracts.DTO.Level;
using Veltrane.Scripts.Contracts.DTO.Presentation.MenuUi;
using Veltrane.Scripts.Contracts.DTO.Weapons;

namespace Veltrane.Scripts.App.Service.Analytics.Trackers;

/// <summary>Reports the numbered steps of a first play, each once an install, however often it is called.</summary>
public sealed class OnboardingAnalyticsTracker(
    IAnalyticsService analytics,
    AnalyticsContextProvider context,
    KeyValueStore store,
    TimeProvider clock,
    ISubscriber<StartGameDTO> battleStarts,
    ISubscriber<CameraShootDTO> shots,
    ISubscriber<PlayerBulletKillDTO> kills,
    ISubscriber<EndGameDTO> battleEnds) : IInitializable, IDisposable
{
    private const string EventName = "tutorial_onboarding";
    private const string StepKeyPrefix = "onboarding_step_";
    private const string FirstUnixKey = "onboarding_first_unix";
    private const string Source = "onboarding_analytics_tracker";
    private const string ArsenalExitStep = "15_arsenal_exit";
    /// <summary>
    /// Puts the first kill at number 06, right after 05_first_shot.
    /// </summary>
    private const int StepsBeforeKills = 5;

    private readonly DisposableBag _subscriptions = new();

    // Spares every shot after the first the building of a store key.
    private readonly HashSet<string> _seenSteps = [];
    private int _firstLevelKills;
    private bool _hasUnsavedWrites;

    public void Initialize()
    {
        _subscriptions.Add(battleStarts.Subscribe(_ => OnBattleStart()));
        _subscriptions.Add(shots.Subscribe(_ => Track("05_first_shot")));
        _subscriptions.Add(kills.Subscribe(OnKill));
        _subscriptions.Add(battleEnds.Subscribe(OnBattleEnd));
    }

    public void TrackShowMenu() => TrackAndSave("01_show_menu");

    public void TrackMenuPlayClick() => TrackAndSave("02_menu_play_click");

    /// <summary>
    /// Only marks the step; the mark is saved with the next step that goes through TrackAndSave, or
    /// by a flush.
    /// </summary>
    public void TrackLevelStart() => Track("04_level_start");

    public void TrackArsenalShown() => TrackAndSave("13_arsenal_shown");

    public void TrackArsenalUpgradeX3() => TrackAndSave("14_arsenal_upgrade_x3");

    public void TrackArsenalExit() => TrackAndSave(ArsenalExitStep);

    public void TrackMenuToBattle() => TrackAfterArsenal("16_menu_to_battle");

    public void TrackPrepareBattlePlay() => TrackAfterArsenal("17_prepare_battle_play");

    public void FlushPlayerPrefs()
    {
        if (_hasUnsavedWrites)
            store.Save();
        _hasUnsavedWrites = false;
    }

    public void Dispose()
    {
        FlushPlayerPrefs();
        _subscriptions.Dispose();
    }

    private void OnBattleStart()
    {
        // Kills are counted anew in each battle, but sent steps stay marked. After a battle with
        // three kills, the next one is silent until its fourth, 09_4_kill.
        _firstLevelKills = 0;
        Track("03_battle_play_click");
    }

    private void OnKill(PlayerBulletKillDTO message)
    {
        // Matches only an int 1, the type LevelAnalyticsTracker puts there. A missing number, or 1
        // as a long or as text, ends the method too.
        if (context.GetLevelParam("level_number") is not 1)
            return;

        foreach (var unit in message.KilledUnits)
        {
            if (unit == UnitsType.DefenseUnit)
                continue;

            _firstLevelKills++;
            // The third kill gives 08_3_kill: 3 + 5, padded to two digits.
            Track($"{_firstLevelKills + StepsBeforeKills:D2}_{_firstLevelKills}_kill");
        }
    }

    private void OnBattleEnd(EndGameDTO message) =>
        TrackAndSave("12_first_battle_end", new() { ["battle_result"] = message.Reason == EndGameReason.Win ? "win" : "loss" });

    private void TrackAfterArsenal(string step)
    {
        // Asks the store and not _seenSteps, so the step also counts if the arsenal was left in an
        // earlier run.
        if (store.GetInt(StepKeyPrefix + ArsenalExitStep) != 0)
            TrackAndSave(step);
    }

    private void TrackAndSave(string step, AnalyticsParameters? extra = null)
    {
        Track(step, extra);
        FlushPlayerPrefs();
    }

    private void Track(string step, AnalyticsParameters? extra = null)
    {
        // The set stops repeats within a run and the store those of earlier runs. Both are marked
        // before the event is sent.
        if (!_seenSteps.Add(step) || !store.TryMark(StepKeyPrefix + step))
            return;

        // level_name carries the level number as text, or 1 when the context has none.
        var parameters = new AnalyticsParameters
        {
            ["step_name"] = step,
            ["level_name"] = AnalyticsText.Of(context.GetLevelParam("level_number") ?? 1),
            ["seconds"] = SecondsSinceFirstStep(),
            ["attempt_id"] = context.GetLevelParam("attempt_id"),
        };
        analytics.Track(EventName, parameters.With(extra), Source);
        _hasUnsavedWrites = true;
    }

    private int SecondsSinceFirstStep()
    {
        // The first step stores its time and returns 0; later ones count from it. With 1000
        // stored, 1045 gives 45, and 990, after the clock was set back, gives 0. A stored text
        // that is not a number starts the count again. The caller flags the write for saving.
        var now = clock.UnixNow();
        if (long.TryParse(store.GetString(FirstUnixKey), CultureInfo.InvariantCulture, out var first))
            return (int)Math.Clamp(now - first, 0, int.MaxValue);

        store.SetString(FirstUnixKey, AnalyticsText.Of(now));
        return 0;
    }
}
