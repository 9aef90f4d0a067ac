using Veltrane.Scripts.App.Service.Gameplay;
using Veltrane.Scripts.Infrastructure.Database.Config.Performance;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.App.UseCases.Units;

/// <summary>What every unit's behaviour works with.</summary>
public sealed record Battlefield(GameplayScheduler Scheduler, UnitsTeamsPool Teams, PerformanceTickConfig Ticks, World World);
