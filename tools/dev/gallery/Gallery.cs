/*
 * Finds the page classes by reflection, lets each play its own game, and writes what they shoot to
 * a folder. The command runs the chosen pages in parallel, each with a Studio of its own, so no
 * two pages share a list of problems. It gathers those lists, prints them to the error stream and
 * returns 1 if there are any, else 0.
 */
using System.CommandLine;

namespace Quillonmoor.Dev;

/// <summary>Every screen and all the art, as PNG files to look at.</summary>
public static class Gallery
{
    /// <summary>
    /// IsClass leaves out the interface, which is assignable to itself. Shoot creates a page with
    /// no arguments, so each needs a public constructor without parameters.
    /// </summary>
    public static IEnumerable<Type> Pages =>
        typeof(Gallery).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryPage)));

    public static Command Command()
    {
        var directory = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only")
        {
            Description = "Only the pages whose name contains this.",
            DefaultValueFactory = _ => "",
        };
        var size = new Option<string>("--size")
        {
            Description = "The window, as WxH.",
            DefaultValueFactory = _ => "540x960",
        };
        var locale = new Option<string>("--locale")
        {
            Description = "The language.",
            DefaultValueFactory = _ => Strings.DefaultLocale,
        };
        var command = new Command("gallery", "Writes every screen and contact sheets of all art as PNG.")
        {
            directory,
            only,
            size,
            locale,
        };
        command.SetAction(given =>
        {
            // Two whole numbers joined by a small x: "540x960" gives 540 wide and 960 high.
            int[] window = [.. given.GetRequiredValue(size).Split('x').Select(int.Parse)];
            var problems = Pages
                .Where(page => page.Name.Contains(given.GetRequiredValue(only), StringComparison.OrdinalIgnoreCase))
                .AsParallel()
                .SelectMany(page =>
                    Shoot(
                        page,
                        new Studio(given.GetValue(directory), window[0], window[1], given.GetRequiredValue(locale))
                    )
                )
                .ToList();
            problems.ForEach(Console.Error.WriteLine);
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <returns>What went wrong on the page.</returns>
    public static List<string> Shoot(Type page, Studio studio)
    {
        try
        {
            ((IGalleryPage)Activator.CreateInstance(page)!).Shoot(studio);
        }
        catch (Exception exception)
        {
            // Joins the problems that the studio noted before the exception, so those are kept and
            // the other pages still run.
            studio.Problems.Add($"{page.Name}: {exception}");
        }
        return studio.Problems;
    }
}
