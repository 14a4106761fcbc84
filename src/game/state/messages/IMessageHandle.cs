namespace Quillonmoor.State;

/// <summary>A subscriber of the bus.</summary>
public interface IMessageHandle
{
    void Handle(Message message);
}
