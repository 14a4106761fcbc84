/*
 * Plays each page of Gallery.Pages as its own test case in a 540 by 960 studio, and fails with the
 * problems that Gallery.Shoot returns, one to a line.
 */
using Quillonmoor.Dev;

namespace Quillonmoor.Tests;

public class GalleryTests
{
    public static TheoryData<string> Pages => new(Gallery.Pages.Select(page => page.Name));

    [Theory]
    [MemberData(nameof(Pages))]
    public void A_page_plays_without_an_error_and_its_text_fits_in_every_language(string name)
    {
        var studio = new Studio(directory: null, 540, 960, Strings.DefaultLocale);

        var problems = Gallery.Shoot(Gallery.Pages.Single(page => page.Name == name), studio);

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }
}
