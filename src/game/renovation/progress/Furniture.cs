namespace Quillonmoor.Renovation;

/// <summary>Furniture ids, which are the restaurant's number times 100 plus the piece's number, and their drawings.</summary>
public static class Furniture
{
    /// <summary>The first piece of the first restaurant.</summary>
    public const int First = 100;

    public static int RestaurantOf(int id) => id / 100;

    public static string LookAddress(int id, int skin) => $"furniture/{RestaurantOf(id)}_{id}_{skin}";
}
