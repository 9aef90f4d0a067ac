using Veltrane.Engine.UI;
using Veltrane.Scripts.Infrastructure.Database.Config.Feel;
using Veltrane.Scripts.Utils;

namespace Veltrane.Scripts.Content.Theming;

/// <summary>Sound and vibration for the buttons whose action has none of its own.</summary>
public static class ButtonFeedback
{
    /// <summary>Answers every click after the handlers added so far, so a switch that turns the sound off is not heard.</summary>
    public static T Answering<T>(this T button, SoundEvents sound = SoundEvents.SfxChangeScreen)
        where T : Button
    {
        button.OnClick += button.Add(new SoundTrigger(sound)).Play;
        button.OnClick += () => World.Current.Scenes.Find<HapticView>()?.PlayButtonTap();
        return button;
    }
}
