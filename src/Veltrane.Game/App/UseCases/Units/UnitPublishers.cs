using Veltrane.Engine.Messaging;
using Veltrane.Scripts.Contracts.DTO.Units;

namespace Veltrane.Scripts.App.UseCases.Units;

/// <summary>Where units report their hits and deaths.</summary>
public sealed record UnitPublishers(
    IPublisher<UnitDeathDTO> Death,
    IPublisher<UnitIndicatorRemoveDTO> IndicatorRemove,
    IPublisher<AimMarkFlashDTO> AimMarkFlash,
    IPublisher<DefenceUnitDamagedDTO> DefenceDamaged,
    IPublisher<DefenceUnitHPChangedDTO> DefenceHpChanged);
