namespace Veltrane.Scripts.Contracts.Application.Service.Menu;

/// <summary>What the menu must know of the last battle, kept across the scene reload until it is consumed.</summary>
public interface IPostGameService
{
    bool ShouldShowUpgradeScreen { get; }

    void MarkLevelEnded();

    void ConsumeUpgradeFlag();

    bool ShouldShowFirstLevelDefeatProgressTutorial { get; }

    void MarkFirstLevelDefeatProgressTutorial();

    void ConsumeFirstLevelDefeatProgressTutorialFlag();

    bool ShouldSelectNextLocation { get; }

    void MarkSelectNextLocation();

    void ConsumeSelectNextLocationFlag();

    /// <summary>The balance that the currency bar counts up from.</summary>
    int? BucksBalanceBeforeReward { get; }

    void SnapshotBucksBalance(int balance);

    void ConsumeBucksSnapshot();
}
