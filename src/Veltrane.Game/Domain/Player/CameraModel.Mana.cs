/*
 * Keeps the card mana of one battle and reports it by messages. A sync request is answered with
 * the current and maximum values and, below the maximum, also starts regeneration after a delay.
 * AddMana and CanCast change the balance and publish each new value, while SetManaFull reports
 * only a change between full and not full.
 */
using Veltrane.Engine.Messaging;
using Veltrane.Scripts.App.Service.Player;
using Veltrane.Scripts.Contracts.DTO.Cards;

namespace Veltrane.Scripts.Domain.Player;

public sealed partial class CameraModel
{
    /// <summary>Seconds between a mana sync and the start of regeneration.</summary>
    public const float InitialRegenDelay = 1.5f;

    private readonly ManaRegenerationService _manaRegenerationService;
    private readonly IPublisher<SetManaDTO> _setMana;
    private readonly IPublisher<InitManaDTO> _initMana;
    private readonly IPublisher<ManaFullStateDTO> _manaFullStatePub;
    private bool _isManaFull;

    public int CurrentMana { get; private set; }

    public int MaxMana { get; }

    public bool RegenerationStarted { get; private set; }

    public void AddMana(int amount)
    {
        // Capped at the maximum: with 8 of 10, adding 5 gives 10, not 13.
        CurrentMana = Math.Min(CurrentMana + amount, MaxMana);
        _setMana.Publish(new(CurrentMana, MaxMana));
        if (CurrentMana >= MaxMana)
            SetManaFull(true);
    }

    /// <summary>Pays the cost, if there is enough mana for it.</summary>
    public bool CanCast(int manaCost)
    {
        // A cost equal to the balance is accepted, so paying 3 out of 3 leaves 0. A refusal
        // changes and publishes nothing.
        if (CurrentMana < manaCost)
            return false;

        SetManaFull(false);
        CurrentMana -= manaCost;
        _setMana.Publish(new(CurrentMana, MaxMana));
        return true;
    }

    private void SetManaFull(bool isFull)
    {
        if (_isManaFull == isFull)
            return;

        _isManaFull = isFull;
        _manaFullStatePub.Publish(new(isFull));
    }

    private void OnManaSyncRequest(RequestManaSyncDTO request)
    {
        _initMana.Publish(new(CurrentMana, MaxMana));
        if (CurrentMana < MaxMana)
            StartManaRegeneration().Forget();
    }

    private async Task StartManaRegeneration()
    {
        // Both awaits take the token that Dispose cancels, which ties regeneration to the life of
        // this model.
        await Wait.Seconds(InitialRegenDelay, _cts.Token);
        RegenerationStarted = true;
        await _manaRegenerationService.StartRegeneration(_cts.Token);
    }
}
