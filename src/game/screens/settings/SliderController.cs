namespace Quillonmoor.Screens;

/// <summary>Dresses a switch as off or on. Both arrays have the off look first.</summary>
public sealed class SliderController(Image handle, Sprite?[] handleSprites, Node[] statusTexts) : Behaviour
{
    public static bool IsOn(float value) => value >= 0.5f;

    public void SetSlideValue(int value) => Node.Get<Slider>()!.Value = value;

    public void OnValueChanged(float value)
    {
        int side = IsOn(value) ? 1 : 0;
        handle.Sprite = handleSprites[side];
        (statusTexts[side].Active, statusTexts[1 - side].Active) = (true, false);
    }

    protected override void OnCreate() => OnValueChanged(Node.Get<Slider>()!.Value);
}
