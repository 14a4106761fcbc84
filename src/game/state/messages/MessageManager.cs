namespace Quillonmoor.State;

/// <summary>The bus: it calls a type's subscribers at once, the latest first.</summary>
public sealed class MessageManager : Singleton<MessageManager>
{
    // The arrays are replaced, never changed, so handlers may subscribe and unsubscribe during a delivery.
    readonly Dictionary<NoxMessageType, IMessageHandle[]> subcribers = [];

    /// <summary>Sends a new message on the run's bus.</summary>
    public static void Send(NoxMessageType type, params object[] data) => Instance.SendMessage(new(type, data));

    public void AddSubcriber(NoxMessageType type, IMessageHandle handler)
    {
        if (!HandlersOf(type).Contains(handler))
            subcribers[type] = [.. HandlersOf(type), handler];
    }

    public void RemoveSubcriber(NoxMessageType type, IMessageHandle handler) =>
        subcribers[type] = Array.FindAll(HandlersOf(type), other => other != handler);

    public void SendMessage(Message message)
    {
        var handlers = HandlersOf(message.type);
        for (int i = handlers.Length - 1; i >= 0; i--)
        {
            var current = HandlersOf(message.type);
            if (current == handlers || current.Contains(handlers[i]))
                handlers[i].Handle(message);
        }
    }

    /// <summary>Sends after some seconds of game time, whatever has become of the sender by then.</summary>
    public void SendMessageWithDelay(Message message, float seconds) => DelaySendMessage(message, seconds).Forget();

    public async Task DelaySendMessage(Message message, float seconds)
    {
        await Seconds(seconds);
        SendMessage(message);
    }

    IMessageHandle[] HandlersOf(NoxMessageType type) => subcribers.GetValueOrDefault(type, []);
}
