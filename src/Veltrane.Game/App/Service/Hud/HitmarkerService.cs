/*
 * Play restarts the flash in full white for each hit, fades it out over a quarter of a second and
 * then hides the image, which is also hidden from the start.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Contracts;

namespace Veltrane.Scripts.App.Service.Hud;

/// <summary>Flashes the hit marker: a small one for infantry, a big one for everything else.</summary>
public sealed class HitmarkerService(Image image, string bigSprite, string smallSprite)
{
    private const float FadeDuration = 0.25f;

    private readonly Image _image = image.Inactive();

    public static bool IsInfantry(UnitsType type) =>
        type is UnitsType.Soldier or UnitsType.RPGSoldier or UnitsType.TutorialSoldier;

    public void Play(UnitsType type)
    {
        // Otherwise the previous hit's fade would go on dimming the new flash.
        _image.KillTweens();
        (_image.Picture, _image.Color, _image.Active) = (IsInfantry(type) ? smallSprite : bigSprite, Color.White, true);
        _image.FadeTo(0f, FadeDuration).WithEase(Ease.Linear).OnComplete(() => _image.Active = false);
    }
}
