namespace Quillonmoor.Dev;

/// <summary>A situation of the game whose frames the bench times. Add one to <see cref="Scenarios.All"/>.</summary>
/// <param name="Reach">The greatest median frame time wanted, in bare loops.</param>
public sealed record Scenario(string Name, double? Reach = null)
{
    /// <summary>Launches the game with a save, and leaves it on the screen to measure.</summary>
    public required Action<TestGame> Open { get; init; }

    /// <summary>Queues the pointer events of one frame, by its number. It must not play frames itself.</summary>
    public Action<TestGame, int>? Drive { get; init; }

    /// <summary>Taps some nodes in turn, one a second, round and round.</summary>
    public static Action<TestGame, int> Tapping(params string[] paths) =>
        (game, frame) =>
        {
            if (Math.DivRem(frame, 60) is not (var turn, 10))
                return;
            var node = game.Node(paths[turn % paths.Length]);
            if (!game.CanTap(node))
                throw new InvalidOperationException($"{node} is covered.");
            var point = game.Run.Screen.CanvasToWindow(Driver.Middle(node));
            game.Run.Input.Press(point);
            game.Run.Input.Release(point);
        };

    /// <summary>Holds the pointer down and swings it to either side of a canvas point, once in two seconds.</summary>
    public static Action<TestGame, int> Swinging(Vector2 centre, Vector2 reach) =>
        (game, frame) =>
        {
            var run = game.Run;
            var point = run.Screen.CanvasToWindow(centre + reach * MathF.Sin(frame * MathF.Tau / 120));
            if (run.Input.IsHeld)
                run.Input.Move(point);
            else
                run.Input.Press(point);
        };
}
