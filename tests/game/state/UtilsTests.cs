/*
 * Checks small stateless helpers: countdown texts, item id validation, nonce creation and hashing,
 * and cloning. The calls need no running game.
 */
namespace Quillonmoor.Tests;

public class UtilsTests
{
    /// <summary>
    /// Seconds are cut, not rounded (59.9 gives 59), and negatives show as zero. The hour part
    /// wraps at a day: 90000 s is 25 h and reads 01:00:00.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00")]
    [InlineData(59.9, "00:59")]
    [InlineData(61, "01:01")]
    [InlineData(3600, "01:00:00")]
    [InlineData(3661, "01:01:01")]
    [InlineData(90000, "01:00:00")]
    public void Countdowns_show_hours_only_when_there_are_some(double seconds, string text) =>
        Assert.Equal(text, ToolHelper.GetTextTime(seconds));

    /// <summary>
    /// 90065 s is 25 h and 65 s; here the hours run on to 25.
    /// </summary>
    [Fact]
    public void Offer_countdowns_do_not_wrap_at_a_day() => Assert.Equal("25:01:05", Utils.GetTextHours(90065));

    [Theory]
    [InlineData("22_4_1", true)]
    [InlineData("22_4", false)]
    [InlineData("22_x_1", false)]
    [InlineData("", false)]
    public void An_item_id_has_three_numbers(string text, bool valid) => Assert.Equal(valid, ItemId.IsValid(text));

    [Fact]
    public void Nonces_use_their_alphabet_and_hash_to_lowercase_hex()
    {
        // The class leaves out W, which makes 64 permitted characters; a long sample makes a stray
        // one likely to show.
        Assert.Matches("^[0-9A-VX-Za-z._-]{4000}$", Utils.GenerateRandomString(4000));
        Assert.Throws<ArgumentException>(() => Utils.GenerateRandomString(0));
        Assert.Equal(
            "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad",
            Utils.GenerateSHA256NonceFromRawNonce("abc")
        );
    }

    [Fact]
    public void A_clone_shares_nothing_with_its_original()
    {
        List<KeyValue> counters = [new("2_1_1", 3)];

        var copy = ToolHelper.Clone(counters);
        // Changing the source after cloning exposes a shallow copy, which would now read 0.
        counters[0].SetValue(0);

        Assert.Equal("2_1_1=3", Assert.Single(copy).ToString());
    }
}
