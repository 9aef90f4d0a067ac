using Veltrane.Scripts.Contracts.Application.Service.Menu;

namespace Veltrane.Playtest.Driving;

public sealed partial class TestGame
{
    /// <summary>Returns to the menu as from a battle, which opens the arsenal.</summary>
    public void VisitArsenalAfterBattle()
    {
        Get<IPostGameService>().MarkLevelEnded();
        ReloadScene();
        Run(0.5f);
    }

    /// <summary>Leaves the arsenal, answering the advice that follows a first defeat if it shows.</summary>
    public void LeaveArsenal()
    {
        if (Shows("Arsenal/Defeat"))
            Click("Arsenal/Defeat/Continue");
        Click("Arsenal/Back");
    }
}
