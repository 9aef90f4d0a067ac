/*
 * Manages the single unit the player must protect, from creation through hiding and revealing to
 * loss or reset. Creation builds it once and remembers its view and model; later requests reuse
 * that pair until a reset clears it. Death publishes the loss but keeps the pair, so a new
 * defended unit can be built only after ResetDefenseUnit.
 */
using Veltrane.Engine.Rendering;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Contracts;
using Veltrane.Scripts.Contracts.DTO.Units;
using Veltrane.Scripts.Contracts.Units;
using Veltrane.Scripts.Domain.Units;

namespace Veltrane.Scripts.Infrastructure.Factory.Units;

public sealed partial class UnitFactory
{
    private (IUnitView View, UnitModel Model)? _defended;
    /// <summary>
    /// Set only while the unit is hidden, and so doubles as the hidden flag.
    /// </summary>
    private (List<Renderer> Renderers, List<Canvas> Canvases)? _hiddenParts;

    /// <summary>The defended unit; null before it is created and once it is destroyed.</summary>
    public IUnitMoveUseCase? DefenseUnitMove { get; private set; }

    private IUnitView? DefenseView => _defended?.View;

    private void CreateDefenseUnit(DefenceUnitCreateDTO request)
    {
        if (_defended is null)
        {
            var config = RequireConfig(UnitsType.DefenseUnit, isRed: false);
            var view = CreateView(config, request.DefensePosition, Quaternion.Identity, request.ViewPrefabOverride);
            var model = CreateModel(config, request.HealthOverride);
            // Stored before Enlist, so DefenseView already returns this view while the behaviours
            // are being built.
            _defended = (view, model);
            view.SetTargetActive(true);
            view.SetMoveState(true);
            view.SetupHealthVisuals(defenseHealthBar.HealthBar, defenseHealthBar.HealthText);
            DefenseUnitMove = Enlist(view, model);
            model.OnDeath += Lose;
        }

        // Outside the check above, so a repeated request can still hide an existing unit.
        if (request.CreateHidden)
            HideDefenceUnit();
    }

    /// <summary>Only stops it being drawn: it stays in its team and goes on fighting.</summary>
    private void HideDefenceUnit()
    {
        // A second hide is ignored, which keeps the lists gathered by the first.
        if (_hiddenParts is not null || !DefenseView.Exists())
            return;

        var body = DefenseView.UnitObject;
        _hiddenParts = (body.GetAllInChildren<Renderer>(), body.GetAllInChildren<Canvas>());
        ShowHiddenParts(false);
    }

    private void RevealDefenceUnit()
    {
        if (_hiddenParts is null || !DefenseView.Exists())
            return;

        ShowHiddenParts(true);
        _hiddenParts = null;
        DefenseView.SetTargetActive(true);
    }

    private void ShowHiddenParts(bool isShown)
    {
        _hiddenParts?.Renderers.ForEach(renderer => renderer.Enabled = isShown);
        _hiddenParts?.Canvases.ForEach(canvas => canvas.Enabled = isShown);
    }

    private void Lose()
    {
        // Unsubscribes first, so one death publishes one loss.
        _defended?.Model.OnDeath -= Lose;
        DefenseUnitMove = null;
        defenceUnitKilled.Publish(new());
    }

    private void ResetDefenseUnit()
    {
        if (_defended is not var (view, model))
            return;

        (_defended, _hiddenParts, DefenseUnitMove) = (null, null, null);
        // Must precede Dispose, so that tearing the model down cannot publish a loss. After a real
        // death the handler is already gone and this does nothing.
        model.OnDeath -= Lose;

        // The body goes first, so that ending the behaviours plays no death.
        if (view.Exists())
            view.UnitObject.DestroyNow();

        model.Dispose();
    }
}
