using Veltrane.Engine.UI;
using Veltrane.Scripts.Contracts.DTO.Presentation.MenuUi;

namespace Veltrane.Scripts.Presentation.View.Result;

/// <summary>The end of a battle: its outcome, stars, kills and reward. It decides only looks and timing.</summary>
public sealed partial class ResultUiView : Component
{
    public event Action? OnClaim;

    public event Action? OnClaimX3;

    public Element MoneyIconTransform => _baseReward.Icon;

    /// <summary>Without the offer, the plain claim stands alone in the middle.</summary>
    public void ConfigureRewardedAdOffer(bool enabled) => _boostedOffer.Active = enabled;

    /// <summary>Resets the screen and opens it in place of the battle screen.</summary>
    public void SetStatus(EndGameReason reason)
    {
        ResetReveal();
        _unitStats.RemoveTiles();
        _winHeader.Active = reason == EndGameReason.Win;
        _outOfAmmoHeader.Active = reason == EndGameReason.OutOfAmmo;
        _defenceUnitKilledHeader.Active = reason == EndGameReason.DefenseUnitKilled;
        (_canvas.Enabled, _canvas.Alpha, _hudCanvas.Enabled) = (true, 1f, false);

        if (reason == EndGameReason.Win)
            ApplyVictoryStartState();
        else
            (_outOfAmmoHeader.Active ? _outOfAmmoHeader : _defenceUnitKilledHeader).StartStateAnimation();
    }

    public void SetClaimBlocked(bool blocked) => _claimButton.Interactable = _claimX3Button.Interactable = !blocked;

    public void AddUnitStat(string? icon, int count, int reward) =>
        _unitStats.AddTile(new DestroyedEnemyCard(icon, count, reward));

    public void ToggleVipBadge(bool isVip) => _vipBonus.Active = isVip;

    /// <param name="percent">The share of the enemies destroyed, from 0 to 1.</param>
    public void UpdateRewards(int normal, int x3, float percent) =>
        (_baseReward.Value, _boostedReward.Value, _destroyedPercentText.Text) =
            (normal, x3, $"{Scalar.RoundToInt(percent * 100f)}%");

    public void SetupStars(int activeCount)
    {
        foreach (var (i, star) in _stars.Index())
            star.IsEarned = i < activeCount;
    }

    protected override void OnDisabled() => ResetReveal();
}
