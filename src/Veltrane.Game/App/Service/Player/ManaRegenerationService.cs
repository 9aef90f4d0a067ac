/*
 * Fills the mana bar one cell at a time: FillCell animates the bar over several steps, then
 * StartRegeneration adds one mana, publishes it and pauses. InitModel must be called first.
 * Cancelling the token ends the run with an exception from the current wait.
 */
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.Contracts.Database.Config;
using Veltrane.Scripts.Contracts.DTO.Cards;
using Veltrane.Scripts.Domain.Player;

namespace Veltrane.Scripts.App.Service.Player;

/// <summary>Refills the card mana cell by cell, and shows each cell filling.</summary>
public sealed class ManaRegenerationService(
    IPublisher<SetManaDTO> setManaPub,
    IPublisher<SetRegenerationManaDTO> setRegenPub,
    IManaConfig config)
{
    /// <summary>The share of the bar that fills in the time set for a cell.</summary>
    private const float CellStep = 0.1f;

    private CameraModel? _cameraModel;
    private bool _isRegenerating;

    public void InitModel(CameraModel cameraModel) => _cameraModel = cameraModel;

    /// <summary>Runs until the bar is full. A call during a run does nothing.</summary>
    public async Task StartRegeneration(CancellationToken ct = default)
    {
        if (_isRegenerating)
            return;

        // Checked before the flag is set, so that a call made too early doesn't block later ones.
        var model = _cameraModel ?? throw new InvalidOperationException("There is no mana to regenerate yet.");
        _isRegenerating = true;
        try
        {
            while (model.CurrentMana < model.MaxMana)
            {
                await FillCell(model, ct);
                // Added only once the cell has filled, so a run cancelled halfway through a cell
                // grants nothing for it.
                model.AddMana(1);
                setManaPub.Publish(new(model.CurrentMana, model.MaxMana));
                await Wait.Seconds(config.DelayBetweenCells / 1000f, ct);
            }
        }
        finally
        {
            _isRegenerating = false;
        }
    }

    private async Task FillCell(CameraModel model, CancellationToken ct)
    {
        var targetFill = (model.CurrentMana + 1f) / model.MaxMana;
        var visualRegen = (float)model.CurrentMana / model.MaxMana;
        while (visualRegen < targetFill)
        {
            var actual = (float)model.CurrentMana / model.MaxMana;
            // Mana was spent if the bar is more than one step ahead of it. With 10 cells, a bar at
            // 0.57 and mana cut from 5 to 2, 0.57 > 0.3, so filling restarts at 0.2 towards 0.3.
            var wasSpent = visualRegen > actual + CellStep;
            if (wasSpent)
                (targetFill, visualRegen) = (actual + CellStep, actual);

            var gain = CellStep / config.SecondsToFillCell * Time.Delta;
            // The larger value lets the bar catch up when mana has risen by other means; the cap
            // makes it land exactly on the target, which ends the loop.
            visualRegen = MathF.Min(MathF.Max(visualRegen, actual) + gain, targetFill);
            setRegenPub.Publish(new(visualRegen, 1f));
            await Wait.NextStep(ct);
        }
    }
}
