namespace Quillonmoor.Economy;

/// <summary>Every quest, by its kind and its name.</summary>
public sealed class QuestCatalogue
{
    public Dictionary<string, CountQuest> countQuests = [];
    public Dictionary<string, CountQuestWithCondition> questsWithCondition = [];

    /// <summary>The quests in the order of their ids, each knowing its name.</summary>
    public List<CountQuest> ToList()
    {
        List<CountQuest> quests = [];
        foreach (var (name, quest) in countQuests)
            Add(name, quest);
        foreach (var (name, quest) in questsWithCondition)
            Add(name, quest);
        quests.Sort();
        return quests;

        void Add(string name, CountQuest quest)
        {
            quest.name = name;
            quests.Add(quest);
        }
    }
}
