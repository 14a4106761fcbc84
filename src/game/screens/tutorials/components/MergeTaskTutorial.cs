/*
 * Passes presses on to the counter's orders and its task panel.
 */
namespace Quillonmoor.Screens;

/// <summary>Presses the buttons of the counter.</summary>
public sealed class MergeTaskTutorial : Behaviour
{
    /// <summary>
    /// FindAll gives a separate list, so an order may leave the active ones while the loop runs.
    /// </summary>
    public void OnClickCompleteTask(string taskId) =>
        GamePlayTaskList
            .Instance.activeTasksList.FindAll(order => order.gameTask.TaskID == taskId)
            .ForEach(order => order.OnClickComplete());

    public void OnClickDecorationTask() => GamePlayTaskList.Instance.ShowDecorationTasksPanel();
}
