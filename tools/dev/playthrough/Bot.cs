namespace Quillonmoor.Dev;

/// <summary>
/// Plays as a sensible person who takes no packs and watches no adverts. It reads the state to decide, and acts through
/// the pointer alone.
/// </summary>
/// <param name="refillBudget">The most gems that it pays for a refill of energy.</param>
public sealed partial class Bot(TestGame game, int refillBudget)
{
    /// <summary>The time between two moves: one long frame, in which most animations end.</summary>
    const float Beat = 0.33f;

    /// <summary>Beats for which the screen may offer nothing to press.</summary>
    const int Patience = 60;
    const int MostMovesInASitting = 20_000;

    int moves;
    int beatsWaited;
    Node? lastPressed;

    public Tally Tally { get; } = new();

    GameData State => game.State;

    /// <summary>Goes to and fro between the restaurant and the board, until only waiting would bring more.</summary>
    /// <param name="isEnough">Asked after every move; true ends the sitting there.</param>
    public void Sit(Func<bool> isEnough)
    {
        moves = 0;
        visited.Clear();
        areas.Clear();
        hasDeclinedRefill = false;
        bool isBoardDone = false;
        while (true)
        {
            if (++moves > MostMovesInASitting)
                throw new InvalidOperationException($"The sitting goes round in circles, by {lastPressed?.Path}.");
            if (AnswerInterruption()) { }
            else if (game.Scene == SceneNames.Merge)
            {
                isBoardDone = !MoveOnBoard();
                if (isBoardDone)
                    Press("Foot/home");
            }
            else if (MoveAtHome())
                isBoardDone = false;
            else if (isBoardDone)
                break;
            else
                Press("Foot/Play");
            game.Frame(Beat);
            if (isEnough())
                return;
        }
        Tally.EnergyLeft += game.Data.Energy;
    }

    /// <summary>The orders and the board in words, for the report of a failure.</summary>
    public string Describe() =>
        string.Join(
            '\n',
            [
                $"{game.Scene}, {game.Data.Energy} energy, popups: {string.Join(' ', Popup.Open.Select(popup => popup.Node.Name))}",
                .. game.Data.ListGameCurrentTasks.Select(order =>
                    $"{order.TaskID}: {string.Join(", ", order.CompleteCondition.Select(wanted => $"{wanted.Value} x {wanted.Key}"))}"
                ),
                .. game
                    .Board.GroupBy(item => item.At.X)
                    .Select(row => string.Join(' ', row.Select(item => item.ToData()).Select(Describe))),
            ]
        );

    static string Describe(IngameItemData item) =>
        $"{item.ID}{(item.ITEM_STATUS == ITEM_STATUS.NONE ? ' ' : char.ToLowerInvariant($"{item.ITEM_STATUS}"[0]))}".PadRight(
            8
        );

    /// <summary>Clicks a node, or does what brings that nearer: scrolls towards it, or waits for it to be uncovered.</summary>
    /// <returns>Whether it was clicked.</returns>
    bool Press(Node node)
    {
        if (!CanReach(node))
            return false;
        game.TapAt(Driver.Middle(lastPressed = node));
        return true;
    }

    bool Press(string path)
    {
        if (game.Nodes(path) is [.., var node])
            return Press(node);
        Wait(path);
        return false;
    }

    bool Drag(Node from, Node to)
    {
        if (!CanReach(from) || !CanReach(to))
            return false;
        game.Drag(Driver.Middle(from), Driver.Middle(to), steps: 1);
        return true;
    }

    bool CanReach(Node node)
    {
        if (game.CanTap(node))
        {
            beatsWaited = 0;
            return true;
        }
        Wait($"{node.Path} to be uncovered");
        if (node.GetInParents<ScrollView>()?.Node is { } view)
        {
            var away = Driver.Middle(node) - Driver.Middle(view);
            float along = Math.Abs(away.X / view.Width) > Math.Abs(away.Y / view.Height) ? away.X : away.Y;
            game.Wheel(Driver.Middle(view), notches: -2 * Math.Sign(along));
        }
        return false;
    }

    void Wait(string what)
    {
        if (++beatsWaited > Patience)
            throw new InvalidOperationException($"A dead end, waiting for {what}.");
    }
}
