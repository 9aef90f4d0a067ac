/*
 * Decides when and how a battle is over. A win, running out of ammo and the loss of the defended
 * unit each have a handler, and all three end in FinishLevel, which lets only the first through,
 * cancels the level's work and publishes the result. The loss first plays a kill camera, so
 * another ending can still come before it.
 */
using Veltrane.Scripts.Content.Templates.Locations;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.DTO.Presentation.MenuUi;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Contracts.DTO.Weapons;

namespace Veltrane.Scripts.Infrastructure.Factory.Location;

public sealed partial class LocationFactory
{
    private const float KillCamDuration = 1.8f;

    /// <summary>Apart from the level's, so that the kill camera plays out even if the battle ends in another way first.</summary>
    private CancellationTokenSource? _defeatCts;

    /// <summary>
    /// Share of health from the last usable message; it starts at full, so a win without any such
    /// message is registered as 1.
    /// </summary>
    private float _lastDefenceHealthNormalized = 1f;
    private bool _levelEnded;

    private void OnUnitDeath(UnitsType type)
    {
        // The defended unit's death arrives by its own message, and deaths after the end must not
        // change the count that was published.
        if (type != UnitsType.DefenseUnit && !_levelEnded)
            waveController.NotifyUnitDeath(type);
    }

    private void OnDefenceHpChanged(DefenceUnitHPChangedDTO health)
    {
        // Skips a maximum of zero, which cannot be divided by. The cast keeps the fraction: 30 of
        // 120 gives 0.25.
        if (health.MaxHp >= 1)
            _lastDefenceHealthNormalized = (float)health.CurrentHp / health.MaxHp;
    }

    private void OnWaveControllerWinDetected()
    {
        if (_levelEnded)
            return;

        // Registered before FinishLevel, so the quests are up to date when the end is published.
        questService.RegisterMissionComplete(_lastDefenceHealthNormalized);
        FinishLevel(EndGameReason.Win);
        BakeNextGroundAhead();
    }

    /// <summary>After a win the menu comes back with the next level behind it, whose ground takes a while to bake.</summary>
    private void BakeNextGroundAhead()
    {
        var next = _selectedLocation + 1;
        // The last level has no successor: with 10 configs, index 9 gives next 10 and nothing is
        // baked.
        if (next < locationDataBase.GetAllConfigs().Length)
            LocationTemplates.BakeGroundAhead(locationDataBase.GetConfig(next).LocationPrefab);
    }

    private void OnAmmoEmpty(AmmoEmptyDTO message)
    {
        // Ammo of any kind keeps the battle going, and once the kill goal is reached the ending is
        // left to the win.
        if (_levelEnded || message.AllAmmoCount > 0 || waveController.Kills >= waveController.KillsGoal)
            return;

        stageAnalyticsTracker.FinishAllStarted("lose", "out_of_ammo", waveController.Progress);
        FinishLevel(EndGameReason.OutOfAmmo);
    }

    private void OnDefenseDestroyed()
    {
        // The source exists from the first loss message on, so a repeated one during the kill
        // camera does not start a second sequence.
        if (_levelEnded || _defeatCts is not null)
            return;

        _defeatCts = new();
        RunDefeatSequenceAsync(_defeatCts.Token).Forget();
    }

    private async Task RunDefeatSequenceAsync(CancellationToken ct)
    {
        gamePanelView.Hide();
        if (lastAttackerService.LastAttackerTransform is { IsDestroyed: false } attacker)
        {
            cameraView.StartKillCam(attacker);
            await Wait.Seconds(KillCamDuration, ct);
            cameraView.StopKillCam();
        }

        stageAnalyticsTracker.FinishAllStarted("lose", "player_destroyed", waveController.Progress);
        FinishLevel(EndGameReason.DefenseUnitKilled);
    }

    /// <summary>The first reason holds.</summary>
    private void FinishLevel(EndGameReason reason)
    {
        if (_levelEnded)
            return;

        _levelEnded = true;
        // Waves and preparation are told to stop before anyone hears of the end. The source stays
        // cancelled until another location is loaded.
        _levelCts.Cancel();
        endGame.Publish(new(GetKilledUnits(), reason, waveController.KillsGoal));
    }
}
