/*
 * Carries independent one-time signals from a battle to whoever reads them later. A Mark or
 * Snapshot call sets a value, and reading leaves it set, so the reader must call the matching
 * Consume method or the same news will be acted on again.
 */
using Veltrane.Scripts.Contracts.Application.Service.Menu;

namespace Veltrane.Scripts.App.Service.Menu;

/// <summary>Holds the last battle's news for the menu, in memory only.</summary>
public sealed class PostGameService : IPostGameService
{
    public bool ShouldShowUpgradeScreen { get; private set; }

    public bool ShouldShowFirstLevelDefeatProgressTutorial { get; private set; }

    public bool ShouldSelectNextLocation { get; private set; }

    /// <summary>
    /// Null means no snapshot is held, which keeps a real balance of 0 distinct. A second snapshot
    /// replaces the first.
    /// </summary>
    public int? BucksBalanceBeforeReward { get; private set; }

    public void MarkLevelEnded() => ShouldShowUpgradeScreen = true;

    public void ConsumeUpgradeFlag() => ShouldShowUpgradeScreen = false;

    public void MarkFirstLevelDefeatProgressTutorial() => ShouldShowFirstLevelDefeatProgressTutorial = true;

    public void ConsumeFirstLevelDefeatProgressTutorialFlag() => ShouldShowFirstLevelDefeatProgressTutorial = false;

    public void MarkSelectNextLocation() => ShouldSelectNextLocation = true;

    public void ConsumeSelectNextLocationFlag() => ShouldSelectNextLocation = false;

    public void SnapshotBucksBalance(int balance) => BucksBalanceBeforeReward = balance;

    public void ConsumeBucksSnapshot() => BucksBalanceBeforeReward = null;
}
