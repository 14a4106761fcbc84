/*
 * Gives test devices a section of the settings popup for adding currency, finishing board tasks
 * and switching cheats. SetUpCheats, called from the popup's OnCreate, decides whether the section
 * shows and copies the current state into its controls; after that the buttons drive the OnClick
 * methods. Changes to the game data are saved with postData set, then either announced with
 * OnDataChange or followed by the reset scene.
 */
using System.Runtime.CompilerServices;

namespace Quillonmoor.Screens;

// The section that only test devices see.
public sealed partial class SettingPanelController
{
    internal Node cheatPanel = null!;
    internal Node showCheatBtn = null!;
    internal Node hideCheatBtn = null!;
    internal TextField addCoinGemInputField = null!;
    internal Toggle taskCheat = null!;

    /// <summary>The task cheat, which the renovation task list reads. It lasts for the run.</summary>
    public static bool isCheat
    {
        // A new StrongBox<bool> holds false, so the cheat is off until the toggle sets it.
        get => Run.Local<TaskCheat>().Value;
        private set => Run.Local<TaskCheat>().Value = value;
    }

    public void OnClickShowCheat() => SwitchCheatPanel("true");

    public void OnClickHideCheat() => SwitchCheatPanel("false");

    public void OnClickAddCoinBtn() => Add(CollectibleId.Gold);

    public void OnClickAddGemBtn() => Add(CollectibleId.Gem);

    /// <summary>Marks every board task done, up to and including the one named in the field.</summary>
    public void OnClickCompleteTask()
    {
        var data = DataController.Instance;
        if (data.GetGameTaskData(addCoinGemInputField.Text) is not { } last)
            return;
        var done = data.GetGameData().DoneTasks;
        // With tasks A, B, C, D and C named in the field, IndexOf gives 2 and Take(3) yields A, B,
        // C. If B is done already, Except leaves A and C, so DoneTasks gains no duplicate.
        var upToLast = data.ListGameTasks.Take(data.ListGameTasks.IndexOf(last) + 1).Select(task => task.TaskID);
        done.AddRange([.. upToLast.Except(done)]);
        data.SaveData(postData: true);
        ResetScene.EnterAfter(100);
    }

    public void OnCheatingToogleChange(bool isOn) => isCheat = isOn;

    public void AddLevel() => SaveAndAnnounce();

    static void SaveAndAnnounce()
    {
        DataController.Instance.SaveData(postData: true);
        MessageManager.Send(NoxMessageType.OnDataChange);
    }

    void SetUpCheats()
    {
        cheatPanel.Active = FirebaseServiceController.Instance.IsTestDevice();
        // Set without notifying, so that filling in the toggle does not call
        // OnCheatingToogleChange.
        taskCheat.SetIsOnWithoutNotify(isCheat);
        ShowCheatButtons();
    }

    void SwitchCheatPanel(string isActive)
    {
        Prefs.SetString(CheatController.ActiveKey, isActive);
        ShowCheatButtons();
    }

    void ShowCheatButtons() =>
        (hideCheatBtn.Active, showCheatBtn.Active) = (CheatController.IsSwitchedOn, !CheatController.IsSwitchedOn);

    void Add(CollectibleId currency)
    {
        // Text that is not a whole number within the range of int adds nothing and saves nothing.
        if (!int.TryParse(addCoinGemInputField.Text, out int amount))
            return;
        DataController.Instance.AddCollectible(currency, amount);
        SaveAndAnnounce();
    }

    sealed class TaskCheat : StrongBox<bool>;
}
