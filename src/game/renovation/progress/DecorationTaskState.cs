namespace Quillonmoor.Renovation;

public enum DecorationTaskState
{
    /// <summary>Already renovated, or waiting for another piece.</summary>
    Unavailable = 0,
    NotEnoughGold = 1,
    Completeable = 2,
}
