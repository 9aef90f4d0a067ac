/*
 * Shows the pictures made from models in grids, one sheet for each group of folders. Sheet picks
 * the pictures by the start of their keys, so a new one in a known folder joins its sheet by
 * itself, while a new folder has to be named in the list.
 */
using Veltrane.Engine.UI;
using Veltrane.Scripts.Content.Pictures;
using Veltrane.Scripts.Content.Theming;

namespace Veltrane.Playtest.Shots.Catalog;

/// <summary>The pictures rendered from models, as the menus show them: units and levels at the size they are made at.</summary>
internal sealed class PictureShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
    [
        Sheet("pictures-cards", new(250f, 330f), 6, ["cards/"], Card),
        Sheet("pictures-gear", new(290f, 260f), 6, ["weapons/", "chests/"], Tile),
        Sheet("pictures-units", new(164f, 164f), 9, ["units/"], Tile),
        Sheet("pictures-levels", new(240f, 184f), 6, ["levels/"], Tile),
    ];

    private static Shot Sheet(string name, Vector2 cell, int columns, string[] folders, Func<string, Element> show) =>
        new(name, stage =>
        {
            // Comes before the grid is filled, since the elements refer to pictures only by key.
            ModelPictures.RegisterIn(stage.World);
            var grid = new Grid(cell.X, cell.Y, Theme.Gap, columns);
            // The order is that of the keys in the catalogue, not of the folders passed in.
            foreach (var picture in ModelPictures.All.Keys.Where(picture => folders.Any(picture.StartsWith)))
                grid.Add(show(picture));

            stage.Host.Add(new Canvas(CanvasOrder.Menu) { Theme.Backdrop(), grid.At(Anchor.Center, 0f, 0f) });
            stage.Host.Step();
        });

    private static Element Card(string picture) => new CardFrame(Theme.Mana) { Portrait = { Picture = picture } };

    private static Element Tile(string picture) => new Panel { new Image(picture).Stretch(12f) };
}
