/*
 * Draws one reward above the level's bar; MilestonesPopup reuses a fixed set of these, placing
 * each along the bar by its anchor and refilling it through Show.
 */
namespace Quillonmoor.State;

/// <summary>A reward over the level's bar, on a stem that points to the delivery which earns it.</summary>
public sealed class MilestoneIcon : Node
{
    const float Side = 116;
    /// <summary>
    /// Raises the icon by 104 and lowers the count by as much within it, which puts the number back
    /// at the bar's height.
    /// </summary>
    const float Lift = 104;

    readonly Slab tile;
    readonly Image picture = Ui.Icon(sprite: null, Side * 0.8f).At(0, -4);
    readonly Node claimedMark = Ui.Icon("check", 68).Named("Claimed").On(Align.TopRight, -12, 12);
    readonly Label count = Ui.Label("", Theme.SmallOutlined).Within(60, 44).At(0, Lift);

    public MilestoneIcon()
        : base("Milestone")
    {
        tile = Ui.Plate(Theme.GoldCard, Side, Side, picture, claimedMark);
        this.On(Align.Left, y: -Lift).Holding(new Box("Stem", Theme.Ink).Sized(6, 34).At(0, 68), tile, count);
    }

    public void Show(Sprite? reward, int deliveries, bool isClaimed)
    {
        picture.Sprite = reward;
        picture.Alpha = isClaimed ? 0.55f : 1;
        tile.Style = isClaimed ? Theme.ReadyCard : Theme.GoldCard;
        claimedMark.Active = isClaimed;
        count.Text = $"{deliveries}";
    }
}
