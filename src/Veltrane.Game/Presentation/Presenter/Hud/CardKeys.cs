/*
 * Each tick clicks the button of the visible card slot whose digit key was pressed, 1 being the
 * first slot.
 */
using Veltrane.Engine.Composition;
using Veltrane.Engine.Input;
using Veltrane.Scripts.Infrastructure.Factory.Cards;

namespace Veltrane.Scripts.Presentation.Presenter.Hud;

/// <summary>The number keys tap the cards of the hand.</summary>
public sealed class CardKeys(InputSystem input, CardFactory cards) : ITickable
{
    private static readonly Key[] Keys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6];

    public void Tick()
    {
        // The count is read again on every pass, so a click that shortens the hand can't push the
        // index past its end.
        for (var slot = 0; slot < Math.Min(Keys.Length, cards.VisibleSlots.Count); slot++)
        {
            if (input.WasPressed(Keys[slot]))
                cards.VisibleSlots[slot].View.Button.Click();
        }
    }
}
