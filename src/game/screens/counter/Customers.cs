/*
 * Gives an order its portrait by tying it to one of eight customer numbers, stored in the prefs so
 * that a later call finds the same one.
 */
namespace Quillonmoor.Screens;

/// <summary>Who placed which order. An order keeps its customer, and no customer waits at the counter twice.</summary>
public static class Customers
{
    const int Count = 8;

    public static Sprite? PortraitFor(GameTask task) => Art.Character($"customer_{NumberFor(task)}");

    static int NumberFor(GameTask task)
    {
        var data = DataController.Instance;
        int first = Math.Max(0, data.ListGameTasks.IndexOf(task));
        // A task at index 10 tries customers 3 to 8, then 1 and 2.
        int[] inTurn = [.. Enumerable.Range(first, Count).Select(turn => turn % Count + 1)];
        foreach (int customer in inTurn)
            if (OrderOf(customer) == task.TaskID)
                return customer;

        // A customer is free once its stored order is not current; First throws if none is.
        int free = inTurn.First(customer => data.GetCurrentTaskData(OrderOf(customer)) is null);
        Run.Current.Prefs.SetString(Key(free), task.TaskID);
        return free;
    }

    static string OrderOf(int customer) => Run.Current.Prefs.GetString(Key(customer), "");

    static string Key(int customer) => $"order_of_customer_{customer}";
}
