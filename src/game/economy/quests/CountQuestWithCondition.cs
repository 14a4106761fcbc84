namespace Quillonmoor.Economy;

/// <summary>A quest that counts only the messages whose payload begins with certain texts.</summary>
public sealed class CountQuestWithCondition : CountQuest
{
    public string[] payloadsPattern = [];

    public override void Handle(Message message)
    {
        if (message.data.Take(payloadsPattern.Length).SequenceEqual(payloadsPattern))
            base.Handle(message);
    }

    protected override string ToJson() => StateJson.Write(this);
}
