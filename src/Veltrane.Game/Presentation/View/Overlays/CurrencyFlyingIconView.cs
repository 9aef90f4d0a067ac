using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

namespace Veltrane.Scripts.Presentation.View.Overlays;

/// <summary>One coin or note on its way to a counter.</summary>
public sealed class CurrencyFlyingIconView : Image
{
    public CurrencyFlyingIconView(CurrencyType currency, float size)
        : base(Icons.Of(currency)) => this.Sized(size).Floating();

    public void ResetState() => (Alpha, LocalScale) = (0f, Vector3.One);
}
