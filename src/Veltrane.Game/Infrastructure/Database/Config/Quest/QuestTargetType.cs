namespace Veltrane.Scripts.Infrastructure.Database.Config.Quest;

/// <summary>Whose deaths count towards a quest.</summary>
public enum QuestTargetType
{
    Any = 0,
    Infantry = 1,
    ArmoredVehicles = 2,
    SpecificUnits = 3,
}
