using Veltrane.Scripts.App.Service.Cards;
using Veltrane.Scripts.Contracts.Application.Cards;
using Veltrane.Scripts.Presentation.Presenter.Player;
using Veltrane.Scripts.Presentation.View.Location;

namespace Veltrane.Scripts.App.UseCases.Cards;

/// <summary>What every kind of card is built from.</summary>
/// <param name="MaxTime">The seconds that the card takes to recharge.</param>
public sealed record CardSetup(
    CardType CardType,
    CardProgressionService ProgressionService,
    CameraPresenter CameraPresenter,
    float MaxTime,
    LocationRegistry LocationRegistry);
