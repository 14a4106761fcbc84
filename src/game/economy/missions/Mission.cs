using System.Text.Json.Serialization;

namespace Quillonmoor.Economy;

/// <summary>How a quest is shown as a row of the daily missions.</summary>
public sealed class Mission
{
    /// <summary>The quest's.</summary>
    public int id;

    /// <summary>A key of the missions' string table. {0} in the text is the quest's threshold.</summary>
    public string text = "";

    /// <summary>The address of a drawing, as in "ui/shop".</summary>
    public string art = "";
    public Shortcut shortcut;

    /// <summary>Where the row's button takes the player.</summary>
    [JsonConverter(typeof(JsonStringEnumConverter<Shortcut>))]
    public enum Shortcut
    {
        Board,
        DailyOffers,
        Freebies,
        EnergyRefill,
        RenovationTasks,
    }
}
