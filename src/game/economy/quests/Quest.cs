using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillonmoor.Economy;

/// <summary>A goal of the day, reached by counting bus messages. Its progress is kept in a file of its own.</summary>
public abstract class Quest : IMessageHandle, IComparable<Quest>
{
    public int id;
    public int rewardThreshold;
    public int count;
    public bool isClaimed;

    /// <summary>On at first, so that a quest whose file is lost starts over instead of vanishing for the day.</summary>
    public bool isActivated = true;
    public Pack reward = new();

    [JsonConverter(typeof(JsonStringEnumConverter<NoxMessageType>))]
    public NoxMessageType messageType;

    /// <summary>Its key in the catalogue, which also names its file.</summary>
    [JsonIgnore]
    public string name = "";

    BackgroundFile? file;

    BackgroundFile File => file ??= new(Run.Current, FilePath);

    string FilePath => Run.Current.DataDir + QuestController.SAVE_FOLDER + name.Replace(' ', '_') + ".quest";

    public abstract bool MeetUnlockRequirement();

    public abstract void Handle(Message message);

    public int CompareTo(Quest? other) => other is null ? 1 : id.CompareTo(other.id);

    public bool IsCompleted() => count >= rewardThreshold;

    public bool CanClaim() => IsCompleted() && !isClaimed;

    public void Register() => MessageManager.Instance.AddSubcriber(messageType, this);

    public void UnRegister() => MessageManager.Current?.RemoveSubcriber(messageType, this);

    public void SaveToJson() => File.Write(ToJson());

    /// <summary>Marks it claimed, for the grant of its reward to write once the grant has been noted.</summary>
    public Claim Claim()
    {
        File.Flush();
        isClaimed = true;
        return new(SaveToJson);
    }

    /// <summary>Reads back the progress and nothing else. Without a readable file the quest stays as it is.</summary>
    public void LoadFromJson()
    {
        var stored = DamagedFile.ReadText(Run.Current.Disk, FilePath, StateJson.Parse<QuestProgress>);
        if (stored is { } progress)
            (isActivated, isClaimed, count) = progress;
    }

    /// <summary>For counting, which comes with every tap and merge and must not wait for the disk.</summary>
    protected void SaveSoon() => File.WriteSoon(ToJson());

    protected abstract string ToJson();
}
