namespace Quillonmoor.Screens;

/// <summary>The board's way to the information bar and the chain list. It also slides the screen's edge groups.</summary>
public sealed class UIController : Singleton<UIController>
{
    const float SlideSeconds = 0.4f;

    public Animator? AniLeft { get; set; }
    public Animator? AniRight { get; set; }
    public Animator? AniBotLeft { get; set; }
    public Animator? AniBotRight { get; set; }
    public Animator? AniTopRight { get; set; }

    /// <summary>Where the item queue's icon stands.</summary>
    public Node tfInQueue { get; set; } = null!;

    public InfoDetailController InfoDetailController { get; } = new();

    /// <summary>Gives a node the two states of an edge group, such as "BottomLeftOn" and "BottomLeftOff".</summary>
    /// <param name="away">How far to the side it goes when it is off, in pixels.</param>
    public static Animator EdgeGroup(Node node, string edge, float away)
    {
        var animator = new Animator { RealTime = true };
        animator.State(edge + "On", SlideSeconds).MoveX(node, (0, away), (1, 0, Ease.OutBack));
        animator
            .State(edge + "Off", SlideSeconds)
            .MoveX(node, (0, 0), (1, away, Ease.InBack))
            .Fade(node, (0.5f, 1), (1, 0));
        return node.Attach(animator);
    }

    /// <summary>Shows an item in the information bar, or clears the bar.</summary>
    public void OnShowInfo(IngameItemData? iid) => InfoDetailController.SetUpData(iid);

    public void ShowLisItemByItemTypeID(string ID) => ListItemInfoPanelController.Spawn(ID);

    public void SetUpUI() => ShowAllMainMenuUI();

    public void ShowAllMainMenuUI() => Slide("On");

    public void HideAllMainMenuUI() => Slide("Off");

    protected override void OnStart() => SetUpUI();

    void Slide(string way)
    {
        AniLeft?.Play("Left" + way);
        AniRight?.Play("Right" + way);
        AniBotLeft?.Play("BottomLeft" + way);
        AniBotRight?.Play("BottomRight" + way);
        AniTopRight?.Play("TopLeft" + way);
    }
}
