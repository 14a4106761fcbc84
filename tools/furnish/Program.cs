/*
 * Draws the furniture, task icons and street scenery, and writes them with their titles and layout
 * data into the content folder given as the only argument. Old art is cleared first, so art no
 * longer drawn does not linger.
 */
using Quillonmoor.Furnish;

if (args is not [var root] || !Directory.Exists(root))
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/furnish -- CONTENT_FOLDER");
    return 2;
}

var content = new ContentFolder(root);
foreach (var folder in new[] { "furniture", "street", "tasks" })
    content.ClearArt(folder);

foreach (var restaurant in Restaurant.All)
{
    foreach (var piece in restaurant.Pieces)
    {
        for (var look = 0; look < piece.Looks; look++)
            content.WriteArt(
                $"furniture/{restaurant.Number}_{restaurant.IdOf(piece)}_{look}",
                restaurant.Draw(piece, look).ToSvg()
            );
        content.WriteArt($"tasks/{restaurant.TaskOf(piece)}", restaurant.DrawIcon(piece).ToIcon());
    }
    content.WriteJson($"strings/en/decoration_task_{restaurant.Number}", Tasks.Titles(restaurant));
}
content.WriteArt("tasks/CleanTask", Tools.BroomAndBucket().ToIcon());

var scenery = Town.Build();
// Sprites may share art, so each Art is written once, while the layout below still gets the full
// scenery list.
foreach (var sprite in scenery.DistinctBy(s => s.Art))
    content.WriteArt(sprite.Art, sprite.Svg);

content.WriteJson("data/decoration_data", Tasks.Catalogue(Restaurant.All));
content.WriteJson("data/map_layout", Layout.Describe(Restaurant.All, scenery));
return 0;
