namespace Quillonmoor.Desktop;

/// <summary>The game cannot start, for a reason that the player can mend. The message is all they are shown.</summary>
public sealed class LaunchException(string message) : Exception(message);
