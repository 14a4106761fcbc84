namespace Quillonmoor.Screens;

/// <summary>Takes the colour out of everything under its node, and gives it back.</summary>
public sealed class GrayAllImage : Behaviour
{
    const int Greyed = 1;
    const int NotGreyed = -991;

    public int Status => Node.Grey ? Greyed : NotGreyed;

    public void DoGray() => Node.Grey = true;

    public void UndoGray() => Node.Grey = false;
}
