namespace Quillonmoor.State;

/// <summary>One broadcast. <see cref="NoxMessageType"/> lists the payloads.</summary>
public sealed class Message(NoxMessageType type, params object[] data)
{
    public readonly NoxMessageType type = type;

    /// <summary>Empty when the message carries nothing.</summary>
    public readonly object[] data = data;
}
