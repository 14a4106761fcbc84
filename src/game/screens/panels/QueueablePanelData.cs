namespace Quillonmoor.Screens;

/// <summary>A popup that waits for its turn; lower priority values show first.</summary>
public sealed record QueueablePanelData(Node panel, int priority);
