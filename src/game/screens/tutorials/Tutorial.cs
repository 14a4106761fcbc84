namespace Quillonmoor.Screens;

/// <summary>One guided sequence: when it makes sense, and its steps.</summary>
public sealed class Tutorial(int id, string name, Func<Node[]> steps)
{
    public int Id => id;
    public string Name => name;

    /// <summary>The scene that it plays in; none for either.</summary>
    public string? Scene { get; init; }

    /// <summary>Whether its subject is at hand. Asked when it is triggered, and again when its turn comes.</summary>
    public Func<bool> When { get; init; } = () => true;

    /// <summary>The names of the popups that it leads through. It steps aside for any other.</summary>
    public string[] Popups { get; init; } = [];

    public Template Template => new(name + nameof(Tutorial), () => TutorialLayout.Build(this));

    public bool IsDue =>
        !DataController.Instance.IsDoneTutorial(id)
        && (Scene is null || Scene == Run.Current.Scenes.ActiveName)
        && When();

    /// <summary>Showing, or waiting for its turn.</summary>
    public bool IsUnderWay => TutorialSequence.All.Any(sequence => sequence.Tutorial == this);

    /// <summary>Called when its turn has come, so the steps may rely on <see cref="When"/>.</summary>
    public Node[] BuildSteps() => steps();

    /// <summary>Starts it without a message, unless it is under way.</summary>
    public void Spawn()
    {
        if (!IsUnderWay)
            Template.Spawn();
    }
}
