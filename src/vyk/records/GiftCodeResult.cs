namespace Vyk;

public sealed class GiftCodeResult
{
    /// <summary>The one <see cref="code"/> that is a refusal; every other grants the gift.</summary>
    public const int Refused = 1;

    public int code { get; set; }
    public ValidatorGiftCode.GiftCodeData result
    {
        get;
        set => field = value ?? new();
    } = new();
}
