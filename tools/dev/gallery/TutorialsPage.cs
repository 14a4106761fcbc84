/*
 * Follows the opening tutorial in a new player's game, then each listed tutorial in a game of its
 * own, disposed before the next begins.
 */
namespace Quillonmoor.Dev;

/// <summary>Every step of every tutorial.</summary>
public sealed class TutorialsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = TestGame.NewPlayer();
        game.Advance(3);
        Follow(studio, game, "opening");
        foreach (int id in TutorialMoment.Ids)
        {
            using var later = TutorialMoment.Of(id);
            Follow(studio, later, later.Tutorial!.Tutorial.Name);
        }
    }

    static void Follow(Studio studio, TestGame game, string name)
    {
        int count = 0;
        game.FollowTutorials(line =>
        {
            // The count rises before it is printed, so names start at 01.
            studio.Shot(game, $"tutorial-{name}-{++count:00}-{line}");
            return true;
        });
    }
}
