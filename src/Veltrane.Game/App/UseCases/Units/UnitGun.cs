using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Domain.Units;

namespace Veltrane.Scripts.App.UseCases.Units;

/// <summary>Paces a unit's fire: the pause after each shot, and the reload once the magazine is found empty.</summary>
internal sealed class UnitGun(UnitModel model, UnitShootUseCase shooter)
{
    private float _readyAt;
    private bool _isReloading;

    public bool IsReady => Time.Now >= _readyAt;

    public void PullTrigger(IUnitMoveUseCase target)
    {
        if (!IsReady)
            return;

        if (_isReloading)
            model.FinishReload();

        _isReloading = !model.TrySpendAmmo();
        _readyAt = Time.Now + (_isReloading ? model.ReloadTime : model.SecondsBetweenShots);
        if (_isReloading)
            model.StartReload();
        else
            shooter.Shoot(target);
    }
}
