namespace Quillonmoor.Screens;

/// <summary>A rounded bar that fills from the left, with room for a caption over it.</summary>
public sealed class ProgressBar : Node
{
    const float Margin = 6;

    readonly Node mask;

    public ProgressBar(float width, float height = 52, SlabStyle? fill = null)
        : base("ProgressBar")
    {
        Size = new(width, height);
        FullWidth = width - 2 * Margin;
        mask = new Node("Mask") { Clips = true }
            .Sized(0, height)
            .Pin(Align.Left, Margin);
        mask.Add(Ui.Plate(fill ?? Theme.GreenFill, FullWidth, height - 2 * Margin).Pin(Align.Left));
        Caption = Ui.Label("", Theme.SmallOutlined).Within(FullWidth, Math.Max(height, 36));
        this.Holding(Ui.Plate(Theme.Track, width, height), mask, Caption);
    }

    public Label Caption { get; }

    /// <summary>The node whose width, up to <see cref="FullWidth"/>, is the filled part.</summary>
    public Node Mask => mask;
    public float FullWidth { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => mask.Width / FullWidth;
        set => mask.Width = FullWidth * Math.Clamp(value, 0, 1);
    }

    /// <summary>Fills to a count and writes it as "3/5".</summary>
    public ProgressBar Show(int count, int total)
    {
        Value = total > 0 ? (float)count / total : 1;
        Caption.Text = $"{count}/{total}";
        return this;
    }
}
