using System.Text.Json.Serialization;

namespace Quillonmoor.Economy;

/// <summary>What is read back from a quest's file.</summary>
public sealed record QuestProgress(
    [property: JsonRequired] bool isActivated,
    [property: JsonRequired] bool isClaimed,
    [property: JsonRequired] int count
);
