/*
 * Builds the full-window sample advert from the parts in SampleLook. Both the button and the cross
 * end in Close, which removes the card and calls onClosed. When onEarned is given, CountDown hides
 * the button behind a filling bar and calls onEarned once the time is up; the cross stays usable
 * meanwhile, so a card can close unpaid.
 */
using static Quillonmoor.Standins.SampleLook;

namespace Quillonmoor.Standins;

/// <summary>A sample advert over the whole window. It can be closed at any time.</summary>
static class SampleCard
{
    const float RewardSeconds = 3;
    const float CardWidth = 960;
    const float BarWidth = 620;

    /// <param name="onEarned">Given for a rewarded advert, which must then stay open for a while to pay.</param>
    public static void Show(Sample sample, Action onClosed, Action? onEarned = null)
    {
        Node cover = null!;
        var proceed = TextButton("Continue", Words(onEarned is null ? "continue" : "collect"), Close, BarWidth)
            .At(0, 500);
        var card = Plate(Cream, CardWidth, 800, radius: 56)
            .At(0, -60)
            .Holding(
                Picture(sample.Picture, 900, 420).Pin(Align.Top, y: 30),
                Write(sample.Headline, Headline, 860, 90).At(0, 140),
                Write(sample.Line, Body, 820, 160).At(0, 270),
                Tag().On(Align.Top)
            );
        var harbour = new Image("Harbour", Run.Current.Assets.Sprite("ui/boot_backdrop"))
        {
            Covers = true,
            Alpha = 0.2f,
        };
        // The cross has its centre at 960 / 2 - 52 = 428, so with a width of 104 its right edge
        // meets the card's at 480.
        cover = Cover(
            "SampleAdvert",
            Night,
            harbour.Fill(),
            card,
            proceed,
            CloseButton(Close, 104).At(CardWidth / 2 - 52, -580),
            Write(Words("no_network"), OnDark with { Size = 30 }, CardWidth, 90).At(0, 700)
        );
        // Comes after the cover is built, because the bar is added to it.
        if (onEarned is not null)
            CountDown(cover, proceed, onEarned);

        void Close()
        {
            // Removed first, so that a handler which opens another card finds this one gone.
            cover.Destroy();
            onClosed();
        }
    }

    /// <summary>A filling bar stands in for the button until the reward is earned.</summary>
    static void CountDown(Node cover, Node proceed, Action onEarned)
    {
        var fill = Plate(Gold, 0, 24).Pin(Align.Left);
        var caption = Write("", OnDark with { Bold = true, Size = 40 }, CardWidth, 60).At(0, -60);
        var bar = cover.Add(Plate(Teal, BarWidth, 24).Named("Progress").At(0, 530).Holding(fill, caption));
        // The bar takes the button's place, and the two are swapped before onEarned is called.
        proceed.Active = false;
        Tween
            .Value(cover, RewardSeconds, 0, RewardSeconds, Draw)
            .InRealTime()
            .Then(() =>
            {
                (bar.Active, proceed.Active) = (false, true);
                onEarned();
            });

        void Draw(float left)
        {
            // The time left falls from 3 to 0. At 1.2 seconds the bar is 620 * (1 - 0.4) = 372
            // wide and the caption, rounded up, says 2.
            fill.Width = BarWidth * (1 - left / RewardSeconds);
            caption.Text = Words("reward_in", (int)Math.Ceiling(left));
        }
    }
}
