namespace Quillonmoor.Standins;

/// <summary>A made-up advert for a business of the harbour town, in the game's own drawings.</summary>
public sealed record Sample(string Key, string Picture, string Icon)
{
    public static readonly IReadOnlyList<Sample> All =
    [
        new("beach", "banner_relax", "relax"),
        new("market", "banner_weekday", "offer_weekday"),
        new("pantry", "banner_shop", "shop"),
    ];

    public Text Headline => SampleLook.Words(Key + "_headline");
    public Text Line => SampleLook.Words(Key + "_line");
}
