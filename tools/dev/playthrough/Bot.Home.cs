/*
 * Deals with whatever stands in front of the scene, and picks errands in the restaurant when
 * nothing does. Sit asks AnswerInterruption first on every beat, and calls MoveAtHome outside the
 * board scene only if that answers false. When MoveAtHome also answers false, Sit goes to the
 * board, or ends if the board is done too. The visited icons and the declined refill are
 * remembered for one sitting.
 */
namespace Quillonmoor.Dev;

// The restaurant, and whatever pops up in either scene.
public sealed partial class Bot
{
    /// <summary>The icons that are worth one look in a sitting, and have had it.</summary>
    readonly HashSet<string> visited = [];

    /// <summary>
    /// Set once a click has closed the refill popup; Produce then stops tapping sources at zero
    /// energy.
    /// </summary>
    bool hasDeclinedRefill;

    static DecorationDataController Renovation => DecorationDataController.Instance;
    static AchievementController Achievements => AchievementController.Instance;

    /// <returns>False when the scene itself has the screen.</returns>
    bool AnswerInterruption()
    {
        // The order matters: nothing is pressed during a load, and a tutorial's hand goes before
        // any popup. Among popups, the one hit at point (0, 0) is preferred to the last in the
        // list.
        if (SceneController.Instance.isLoading)
            Wait("the next scene");
        else if (game.Tutorial is not null)
            game.FollowHand();
        else if (Popup.Open is [.., var last])
            Answer(Popup.Open.FirstOrDefault(IsOnTop) ?? last);
        else
            return false;
        return true;
    }

    bool IsOnTop(Popup popup) => game.Run.HitTest(Vector2.Zero)?.IsAtOrUnder(popup.Node) == true;

    /// <summary>Takes what a popup gives for nothing, renovates if the coins allow, and otherwise closes it.</summary>
    void Answer(Popup popup)
    {
        var buttons = popup.Node.GetAll<Button>().Where(button => button is { Interactable: true, Node.IsShown: true });
        List<Node> nodes = [.. buttons.Select(button => button.Node)];
        // A closing popup is left alone, then gifts go before Close. The |= evaluates its right
        // side even when the flag is already true, so Close is pressed each time.
        if (popup.IsClosing)
            Wait($"{popup.Node.Name} to close");
        else if (nodes.Find(IsWorthPressing) is { } choice)
            Take(choice, popup);
        else if (nodes.Find(node => node.Name == "Close") is { } close)
            hasDeclinedRefill |= Press(close) && popup.Node.Get<BuyEnergyController>() is not null;
        else if (popup.Node.Get<DecorationDetailPanel>() is not null)
            game.TapAt(new(0, -Screen.Reference.Y / 3));
        else
            Wait($"a way out of {popup.Node.Name}");
    }

    void Take(Node choice, Popup popup)
    {
        // Counted only when the click happened, not when the button was covered.
        if (Press(choice))
            Tally.Choices[popup.Node.Name] = Tally.Choices.GetValueOrDefault(popup.Node.Name) + 1;
    }

    /// <summary>
    /// Kinds of button are tested before names, and an unknown name is refused. A GemButton reading
    /// "x20" passes only if 20 is within both the budget and the gems held: a budget of 10 refuses
    /// it even with 135 gems. ItemsTab counts only while the freebies are hidden, so it is not
    /// pressed over and over.
    /// </summary>
    bool IsWorthPressing(Node button) =>
        button is MissionChest
        || button.GetInParents<InventoryPopup>() is not null && IsWantedBack(button)
        || button.Get<AchievementItemElement>() is { } level
            && AchievementItem.CanOpen(game.Data.GetItemDataBase(level.itemId)!)
        || Array.Exists(
            Achievements.achievementGroups,
            group => button.Name == "Group_" + group.name && group.HasClaimableReward()
        )
        || button.Name switch
        {
            "Collect" or "Apply" or "Confirm" or "FreeSpin" => true,
            "Free" => button.GetInParents<RelaxRewardElement>()?.Node.Find("Lock") is { IsShown: false },
            "Claim" => button.Parent!.Name != "AdvertChest",
            "ItemsTab" => button.GetInParents<ShopPanelController>()?.Node.Find("Freebies") is { IsShown: false },
            "GemButton" => button.GetInParents<BuyEnergyController>() is not null
                && int.Parse(button.GetInChildren<Label>()!.Plain.TrimStart('x'))
                    <= Math.Min(refillBudget, game.Data.Gem),
            "Gift" => TaskPanelController.CanReceiveReward(),
            "Go" => button.GetInParents<TaskItemController>()?.IsCompleteableTask() == true,
            "Complete" => Renovation.GetTaskState(button.GetInParents<DecorationDetailPanel>()!.furnitureId)
                == DecorationTaskState.Completeable,
            _ => false,
        };

    /// <returns>False when there is nothing more to fetch here.</returns>
    bool MoveAtHome()
    {
        // An open decoration menu is left first. The icons come last, and the first Visit to
        // answer true ends the move, so each move tries for one icon at most.
        if (game.Sees<MenuDecorationState>())
            Press("Back");
        else if (Renovation.GetTotalCompleteableTask() > 0 || TaskPanelController.CanReceiveReward())
            Press("Foot/Tasks");
        else if (DailyMissionIcon.HasReward())
            Press(nameof(DailyMissionIcon));
        else if (Achievements.HasClaimableReward() && game.Nodes(nameof(AchievementIcon)) is [var trophy])
            Press(trophy);
        else
            return Visit("ShopIcon") || Visit(nameof(LuckyWheelIcon)) || Visit(nameof(RelaxCornerIcon));
        return true;
    }

    bool Visit(string icon)
    {
        if (visited.Contains(icon) || game.Nodes(icon) is not [var node])
            return false;
        // An icon is marked only after a real click, so a covered one is tried again on a later
        // beat.
        if (Press(node))
            visited.Add(icon);
        return true;
    }
}
