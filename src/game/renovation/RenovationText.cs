namespace Quillonmoor.Renovation;

/// <summary>The words of the map and its popups.</summary>
public static class RenovationText
{
    public static Text Of(string key, params object[] arguments) => Text.Of("renovation", key, arguments);

    public static Text Title(DecorationData data) =>
        Text.Of("decoration_task_" + data.task.Split('_')[0], data.task + "_title");
}
