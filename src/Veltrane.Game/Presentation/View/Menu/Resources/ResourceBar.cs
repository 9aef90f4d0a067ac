using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Scripts.Presentation.View.Menu.Resources;

/// <summary>The counters in a screen's top-right corner. <see cref="ResourcesView"/> drives every bar in the scene.</summary>
public sealed class ResourceBar : Row
{
    public ResourceBar()
        : base(spacing: 16f)
    {
        Energy.Add(Countdown.Stretch(62f, 0f, 56f, 0f).Named("Countdown"));
        this.With(Bucks.Named("Bucks"), Gold.Wide(208f).Named("Gold"), Energy.Wide(296f).Named("Energy"))
            .At(Anchor.TopRight, -Theme.Margin, -Theme.Padding).Named("Resources");
    }

    public ResourceCounter Bucks { get; } = new(Icons.Bucks);

    public ResourceCounter Gold { get; } = new(Icons.Gold);

    public ResourceCounter Energy { get; } = new(Icons.Energy);

    /// <summary>Stands in for the energy's amount while there is none.</summary>
    public Caption Countdown { get; } = Theme.Body(size: Theme.SmallSize).Tinted(Theme.Mana).Set(label => label.Bold = true);
}
