/*
 * Lays out the SVG drawings of each art folder in grids and shoots them one sheet after another,
 * all in a single bare game.
 */
namespace Quillonmoor.Dev;

/// <summary>Contact sheets of the art folders; the items also at the size they have on a small board.</summary>
public sealed class ArtPage : IGalleryPage
{
    const int Columns = 14;
    const int Cell = 128;
    /// <summary>
    /// 14 columns by 14 rows make 196 drawings, so a folder of 200 gives a sheet of 196 and a
    /// second one of 4.
    /// </summary>
    const int PerSheet = Columns * 14;

    public void Shoot(Studio studio)
    {
        using var game = Driver.Bare();
        foreach (string folder in Directory.GetDirectories(Path.Combine(game.Run.Options.ContentDir, "art")))
        {
            string name = Path.GetFileName(folder);
            // GetFiles promises no order, so the addresses are sorted to keep each drawing in its
            // place from run to run.
            var drawings = Directory
                .GetFiles(folder, "*.svg")
                .Select(file => $"{name}/{Path.GetFileNameWithoutExtension(file)}")
                .Order(StringComparer.Ordinal);
            foreach (var (index, sheet) in drawings.Chunk(PerSheet).Index())
            {
                var grid = Ui.Grid(
                    Columns,
                    Cell,
                    Cell,
                    sheet.Select(address => Ui.Icon(game.Run.Assets.Sprite(address), Cell))
                );
                game.Run.Root.Add(grid.Scaled(0.9f));
                studio.Shot(game, $"art-{name}-{index + 1}", (2134, 2134));
                if (name == "items")
                    studio.Shot(game, $"art-{name}-{index + 1}-small", (1000, 1000));
                // The next sheet goes on the same root and would share its picture with this one.
                grid.Destroy();
            }
        }
    }
}
