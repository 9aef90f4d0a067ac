/*
 * Reacts to connection changes in the menu in two stages. The first loss reloads the scene once
 * and notes that in OfflinePeriod; the presenter that starts after the reload finds the note and
 * shows the overlay instead. While the overlay is up, advertisements and the camera zoom are
 * blocked, and both return to their earlier state on reconnection or disposal. During a battle, or
 * once energy has been spent, a loss is ignored.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.Input;
using Veltrane.Scripts.App.Service.Economy;
using Veltrane.Scripts.App.Service.Menu;
using Veltrane.Scripts.App.Service.Player;
using Veltrane.Scripts.Contracts.Ads;
using Veltrane.Scripts.Contracts.Application.Service;
using Veltrane.Scripts.Presentation.View.Overlays;

namespace Veltrane.Scripts.Presentation.Presenter.UI;

/// <summary>Answers a lost connection in the menu: first with one reload of the scene, then with the overlay.</summary>
public sealed class NoConnectionPresenter(
    NoConnectionView view,
    INetworkConnectionService network,
    IAdService ads,
    IGameStateService gameState,
    CameraActions cameraActions,
    EnergyService energy,
    OfflinePeriod period,
    World world) : IInitializable, IDisposable
{
    /// <summary>
    /// Holds just the actions that Block itself switched off, so that Unblock does not enable one
    /// that was already off.
    /// </summary>
    private readonly List<InputAction> _disabledActions = [];
    /// <summary>
    /// The advertisement flag as it was before blocking; null means that nothing is blocked at
    /// present.
    /// </summary>
    private bool? _previousAdBlocking;
    /// <summary>
    /// Never lowered again in this class, so it holds until a new presenter takes over.
    /// </summary>
    private bool _isBattlePaidFor;

    public void Initialize()
    {
        view.OnReloadClicked += HandleReloadClicked;
        network.OnStateChanged += HandleStateChanged;
        network.OnCheckingChanged += HandleCheckingChanged;
        energy.OnConsumed += HandleEnergyConsumed;
        // The events report changes alone, so the present state is applied by hand. This is also
        // how a loss that outlasts the reload brings up the overlay.
        HandleStateChanged(network.CurrentState);
        HandleCheckingChanged(network.IsChecking);
    }

    public void Dispose()
    {
        view.OnReloadClicked -= HandleReloadClicked;
        network.OnStateChanged -= HandleStateChanged;
        network.OnCheckingChanged -= HandleCheckingChanged;
        energy.OnConsumed -= HandleEnergyConsumed;
        Unblock();
    }

    private void HandleStateChanged(NetworkConnectionState state)
    {
        // A suspected connection counts as lost; every other state ends the offline period.
        if (state is not (NetworkConnectionState.Offline or NetworkConnectionState.SuspectedOnline))
        {
            // Cleared so that the next loss begins with a reload again.
            period.HasReloadedScene = false;
            view.Hide();
            Unblock();
            return;
        }

        // A reload would cost the player the energy spent, or the reward not yet claimed.
        if (gameState.IsInBattle || _isBattlePaidFor)
            return;

        if (period.HasReloadedScene)
        {
            view.Show();
            Block();
        }
        else
        {
            // Set before the reload, because the next presenter reads it on starting; without it
            // each start offline would reload once more.
            period.HasReloadedScene = true;
            world.Scenes.Reload();
        }
    }

    private void HandleEnergyConsumed() => _isBattlePaidFor = true;

    private void HandleCheckingChanged(bool isChecking) => view.SetReloadInteractable(!isChecking);

    private void HandleReloadClicked() => network.CheckConnectionAsync(force: true).Forget();

    private void Block()
    {
        // Keeps the first value when Block runs twice, as on a change from Offline to
        // SuspectedOnline. A plain assignment would then save true, and Unblock would leave
        // advertisements blocked.
        _previousAdBlocking ??= ads.IsUiBlocking;
        ads.IsUiBlocking = true;
        // On a second call the zoom is already off and is filtered out, so it is not listed twice.
        _disabledActions.AddRange(new[] { cameraActions.Zoom }.Where(action => action.Enabled));
        _disabledActions.ForEach(action => action.Enabled = false);
    }

    private void Unblock()
    {
        // With nothing saved the flag is written back unchanged, so this can also run when Block
        // never has.
        ads.IsUiBlocking = _previousAdBlocking ?? ads.IsUiBlocking;
        _previousAdBlocking = null;
        _disabledActions.ForEach(action => action.Enabled = true);
        _disabledActions.Clear();
    }
}
