namespace Quillonmoor.Screens;

/// <summary>Sends a message without a payload, some seconds of game time after it starts.</summary>
public sealed class DelaySendMessage(NoxMessageType type, float delay) : Behaviour
{
    protected override void OnStart() => After(delay, () => MessageManager.Send(type));
}
