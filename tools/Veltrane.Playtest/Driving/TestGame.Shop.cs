namespace Veltrane.Playtest.Driving;

public sealed partial class TestGame
{
    /// <summary>Opens the shop from the menu and goes to one of its tabs.</summary>
    public void OpenShop(string tab = "Gold")
    {
        Click("Menu/Store");
        GoToShopTab(tab);
    }

    public void GoToShopTab(string tab)
    {
        Click($"Shop/Tabs/{tab}");
        Run(0.6f);
    }

    /// <summary>Watches a chest's reveal to its end and claims until the screen has closed.</summary>
    public void ClaimChest()
    {
        RunUntil(() => Shows("ChestReward"));
        while (Shows("ChestReward"))
            Click("ChestReward/Claim");
    }
}
