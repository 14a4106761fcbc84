namespace Quillonmoor.Economy;

/// <summary>Marks the button of a card that is taken like a pack of the shop.</summary>
public sealed class RelaxCornerIapElement : Behaviour;
