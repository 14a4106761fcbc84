namespace Quillonmoor.Renovation;

/// <summary>How a look is had. The values index the variants of the chooser's button and of a thumbnail's badge.</summary>
public enum LookCurrency
{
    Owned = 1,
    Gems = 2,
    Advert = 3,
}
