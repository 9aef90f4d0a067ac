/*
 * Builds the HUD canvas for the "sample" shot, mixing themed widgets with pictures photographed
 * from 3D models. Card and Build pass a Photo to Picture, which registers it under a name and
 * returns that name for the widget to refer to.
 */
using Veltrane.Engine.Rendering;
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Models;
using Veltrane.Scripts.Content.Models.Air;
using Veltrane.Scripts.Content.Models.Ground;
using Veltrane.Scripts.Content.Theming;
using Veltrane.Scripts.Infrastructure.Database.Config.Shop;

namespace Veltrane.Playtest.Shots.Sample;

/// <summary>Themed widgets in several scripts, with pictures rendered from models and from a place.</summary>
internal static class SampleInterface
{
    /// <summary>
    /// The photographed outpost is a separate copy without the skirmish, seen from the same eye
    /// point and nearly the same angle as the "sample-dusk" shot. Its 400 by 220 pixels match the
    /// panel: 428 by 248 less 14 on every side.
    /// </summary>
    public static Canvas Build(Atmosphere dusk) => new(CanvasOrder.Hud)
    {
        new Panel
        {
            Theme.Heading().Set(title => title.Text = "Защитите колонну").DockTop(48f, 20f, 28f),
            new Bar(Theme.Ally) { Value = 0.72f }.DockBottom(34f, 24f, 28f),
        }.Sized(560f, 140f).At(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
        new Panel
        {
            new Image(Picture("outpost", new(SampleOutpost.Build(), 400, 220)
            {
                Atmosphere = dusk,
                Eye = new(26f, 17f, -58f),
                Rotation = Quaternion.Euler(9f, -29f, 0f),
                FieldOfView = 40f,
            })).Stretch(14f),
        }.Sized(428f, 248f).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin),
        new Row(Theme.Gap)
        {
            Card("Десант", RarityType.Common, new SoldierModel(Livery.Allied, carriesLauncher: false)),
            Card("Tank", RarityType.Rare, new TankModel(Livery.Allied)),
            Card("Вертолёт", RarityType.Legendary, new HelicopterModel(Livery.Allied)),
        }.At(Anchor.BottomLeft, Theme.Margin, Theme.Margin),
        Theme.PrimaryButton("").Set(button => button.Caption.Text = "Azərbaycanca")
            .At(Anchor.BottomRight, -Theme.Margin, Theme.Margin),
    };

    private static CardFrame Card(string name, RarityType rarity, Model model) =>
        new CardFrame(Theme.ColorOf(rarity)).Sized(190f, 240f).Set(card =>
        {
            // The model's name is the picture's key, so the models on the cards need names that
            // differ from each other and from "outpost".
            card.Portrait.Picture = Picture(model.Name, new(model, 320, 320));
            card.Caption.Text = name;
            card.Cost.Text = $"{(int)rarity + 2}";
        });

    private static string Picture(string name, Photo photo)
    {
        // Pictures belong to the current world, so this must run while the shot's world is
        // current. The registry receives a delegate, and the photograph is taken when that is
        // called.
        World.Current.Ui.Pictures.Register(name, () => World.Current.Graphics.Photograph(photo));
        return name;
    }
}
