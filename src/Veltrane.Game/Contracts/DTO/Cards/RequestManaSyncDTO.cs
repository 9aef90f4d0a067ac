namespace Veltrane.Scripts.Contracts.DTO.Cards;

/// <summary>Asks for the card mana to be announced again.</summary>
public readonly record struct RequestManaSyncDTO;
