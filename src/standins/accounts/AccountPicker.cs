/*
 * Shows a modal sheet of sample accounts and hands the player's choice back as a task. Ask builds
 * the sheet, puts it on a cover and returns at once; the rows and the cancel button all lead to
 * its local Answer, which alone completes the task. Until one of them is pressed, the caller keeps
 * waiting.
 */
using static Quillonmoor.Standins.SampleLook;

namespace Quillonmoor.Standins;

/// <summary>The sheet on which a provider's stand-in offers its sample accounts. It never asks for a password.</summary>
static class AccountPicker
{
    const float RowWidth = 800;
    /// <summary>
    /// From one row's centre to the next; a row is 18 less in height, which leaves the gap. The
    /// three rows stand at -230, -62 and 106, and a fourth at 274 would run into the note at 290.
    /// </summary>
    const float RowPitch = 168;

    /// <summary>
    /// The name is the row's label, its node's name and the answer itself, so each must differ.
    /// </summary>
    static readonly (string Name, string Portrait)[] Accounts =
    [
        ("Marlow", "customer_1"),
        ("Odessa", "customer_2"),
        ("Pim", "customer_3"),
    ];

    public static string NonePicked => Line("none").ToString();

    /// <returns>The account picked; none when the player backed out.</returns>
    public static Task<string?> Ask(AccountProvider provider)
    {
        var answer = new TaskCompletionSource<string?>();
        // Answer captures this variable before the cover exists, and reads it only when a button
        // is pressed.
        Node cover = null!;
        var sheet = Plate(Cream, 920, 1140, radius: 56)
            .Holding(
                Plate(Gold, 480, 56).On(Align.Top).Holding(Write(Line("tag"), Headline with { Size = 30 }, 440, 50)),
                Write(Line("title"), Headline, RowWidth, 90).At(0, -450),
                Write(Line("provider", provider), Body, RowWidth, 60).At(0, -372)
            )
            .Holding(Accounts.Select((account, place) => Row(account, Answer).At(0, -230 + place * RowPitch)))
            .Holding(
                Write(Line("note", provider), Body with { Size = 30 }, RowWidth, 170).At(0, 290),
                TextButton("Cancel", Line("cancel"), () => Answer(null), 420).At(0, 460)
            );
        cover = Cover("AccountPicker", Night.WithAlpha(240), sheet);
        return answer.Task;

        void Answer(string? account)
        {
            // The cover goes first because SetResult may run the waiting caller's code before it
            // returns.
            cover.Destroy();
            answer.SetResult(account);
        }
    }

    static Node Row((string Name, string Portrait) account, Action<string> onPicked) =>
        Plate(Teal.WithAlpha(36), RowWidth, RowPitch - 18, radius: 40)
            .Named(account.Name)
            .Holding(
                new Image("Portrait", Run.Current.Assets.Sprite("characters/" + account.Portrait))
                    .Sized(136, 136)
                    .Pin(Align.BottomLeft, 34),
                Write(account.Name, Headline with { Size = 44 }, 560, 60).Aligned(Align.Left).At(80, -24),
                Write(Line("account"), Body with { Size = 30 }, 560, 44).Aligned(Align.Left).At(80, 30)
            )
            .With(new Button(() => onPicked(account.Name)));

    static Text Line(string key, params object[] arguments) => Text.Of("account", "picker_" + key, arguments);
}
