namespace Quillonmoor.Screens;

/// <summary>A decoration that is there only when an order had been served by the time its scene began.</summary>
public class UnlockWithTask : Behaviour
{
    public string taskId { get; init; } = "0_1_1";

    protected override void OnStart() => Node.Active = DataController.Instance.IsDoneTask(taskId);
}
