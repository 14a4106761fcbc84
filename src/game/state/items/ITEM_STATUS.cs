namespace Quillonmoor.State;

/// <summary>Saved as its number, sent on the bus as its name.</summary>
public enum ITEM_STATUS
{
    NONE = 0,
    DOUBLE_BUBBLE = 1,
    COBWEBBED = 2,
    SEAL_CARTON = 3,
}
