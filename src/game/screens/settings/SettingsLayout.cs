/*
 * Builds the node tree of the settings popup and ties it to a SettingPanelController. Build makes
 * the cards and buttons row by row, passes the controller's methods as click actions, and stores
 * in its fields the nodes that it later shows, hides or reads. The small builders below it share
 * widths derived from Ui.ContentWidth, so that paired controls fill a row. State is not decided
 * here: both account cards and both icons of each sound are built, and the controller picks which
 * ones show.
 */
namespace Quillonmoor.Screens;

public static class SettingsLayout
{
    /// <summary>
    /// Two halves and the gap between them fill the row. If the content were 900 wide and the gap
    /// 20, Half would be 440, Inner 860 and InnerHalf 420.
    /// </summary>
    const float Half = (Ui.ContentWidth - Ui.Gap) / 2;
    /// <summary>
    /// The width left inside a card after one gap at either side.
    /// </summary>
    const float Inner = Ui.ContentWidth - 2 * Ui.Gap;
    const float InnerHalf = (Inner - Ui.Gap) / 2;
    const float SmallHeight = 96;

    /// <summary>Only the test devices' section makes the popup taller than this.</summary>
    const float MaxHeight = 1500;

    /// <summary>
    /// Fills the popup's node fields while the content is built and attaches the popup itself last,
    /// because its OnCreate uses those fields.
    /// </summary>
    public static Node Build(SettingPanelController popup)
    {
        var audio = AudioController.Instance;
        var music = SoundCard(
            "music",
            Switch(out popup.musicSlider, () => audio.Music, popup.OnMusicSlideValueChanged).Named("Music"),
            out popup.musicSliderOn,
            out popup.musicSliderOff
        );
        var effects = SoundCard(
            "sound",
            Switch(out popup.sfxSlider, () => audio.SFX, popup.OnSfxSlideValueChanged).Named("Sfx"),
            out popup.sfxSliderOn,
            out popup.sfxSliderOff
        );
        // One object is both the button's click action and a behaviour on that same button, so it
        // is made before the row.
        var giftCode = new GiftCodeBtn();
        var content = Ui.Column(
            Ui.Row(music, effects),
            Ui.Row(
                Entry("language", "language", popup.OnClickLanguageBtn).Named("Language"),
                Entry("ticket", "gift_code", giftCode.OnClick).Named("GiftCode").With(giftCode)
            ),
            Ui.Row(
                Entry("star", "rate_us", popup.OnClickRateUs).Named("RateUs"),
                Entry("mail", "contact_us", popup.OnClickContactUs).Named("ContactUs")
            ),
            SignedOut(popup).As(out popup.saveProgressBtn),
            SignedIn(popup).As(out popup.progressSavedBtn),
            Ui.Row(
                Ui.Label("", Theme.Note).Within(Half, SmallHeight).Named("Version").With(new VersionText()),
                Entry("shop", "new_version", popup.OnClickNewVersion, SmallHeight).Named("NewVersion")
            ),
            Cheats(popup).Named("Cheats").As(out popup.cheatPanel)
        );
        return Ui.Popup(Words("title"), popup.OnClickClose, new FittedScroll(Ui.ContentWidth, MaxHeight, content))
            .Named("Settings")
            .With(popup);
    }

    /// <summary>
    /// Both icons lie on the same spot, the off one faint and still, so ShowSound has to keep just
    /// one of them active.
    /// </summary>
    static Node SoundCard(string subject, Node toggle, out Node on, out Node off)
    {
        var silent = Ui.Icon(subject, 116);
        silent.Alpha = 0.3f;
        return Ui.Plate(
            Theme.Card,
            Half,
            236,
            Ui.Label(Words(subject), Theme.Strong).Within(Half - 40, 56).At(0, -68),
            on = Ui.Icon(subject, 116).At(-126, 26).Bobbing(5),
            off = silent.At(-126, 26),
            toggle.At(62, 26)
        );
    }

    /// <summary>
    /// Joins a slider to a flag kept elsewhere: isOn reads the flag and flip reverses it. The
    /// caller gets the look back so that it can set the slider's value later.
    /// </summary>
    static Node Switch(out SliderController look, Func<bool> isOn, Action flip)
    {
        // The off word comes first, as in the sprite array below, because SliderController uses
        // index 0 for off and 1 for on.
        Node[] words = [SwitchWord("off").At(42, 0), SwitchWord("on").At(-42, 0)];
        var node = Ui.Slider(out var slider, null, 232, isSwitch: true, words);
        // The mark starts without a sprite; SliderController gives it one in OnCreate, from the
        // slider's value.
        var mark = slider.Handle.Add(Ui.Icon((Sprite?)null, 46).At(0, -4));
        mark.Colour = Theme.SoftInk;
        // A lambda cannot capture an out parameter, so the callback uses this local for the same
        // object.
        var dress = look = new(mark, [Art.Ui("glyph_close"), Art.Ui("glyph_check")], words);
        // The look follows each change, but the flag flips only when the value crosses to the
        // other side. With music on, 0.6 still counts as on and changes nothing; 0.4 counts as
        // off, so flip turns music off and ShowSound sets the slider to 0. Should that raise this
        // callback again, both sides say off and it stops there. Without the comparison, the write
        // would flip the flag back.
        slider.OnValueChanged = value =>
        {
            dress.OnValueChanged(value);
            if (SliderController.IsOn(value) != isOn())
                flip();
        };
        // The look goes on the slider's own node, since it finds the slider with
        // Node.Get<Slider>().
        return node.With(new ButtonClickAudio { isNotScale = true }, look);

        static Label SwitchWord(string key) => Ui.Label(Words(key), Theme.SmallOutlined).Within(110, 50);
    }

    static Slab Entry(string icon, string key, Action onClick, float height = 132) =>
        Ui.Button(Art.Ui(icon), Words(key), out _, onClick, Theme.CreamButton, Half, height);

    static Node SignedOut(SettingPanelController popup) =>
        Ui.Card(
            Status(Ui.Icon("cloud_save", 170).Bobbing(6), "save_heading", "save_hint"),
            Ui.Button(Words("save_progress"), popup.OnClickSaveProgress, width: 600).Named("SaveProgress")
        );

    /// <summary>
    /// The delete button lies inside this card, which is itself shown only when logged in.
    /// </summary>
    static Node SignedIn(SettingPanelController popup) =>
        Ui.Backed(
            Theme.ReadyCard,
            Ui.Column(
                Status(
                    Ui.Icon("cloud_save", 170).Holding(Ui.Icon("check", 80).At(56, 48)),
                    "saved_heading",
                    "saved_hint"
                ),
                Ui.Row(
                    Small(AccountText.Of("log_out"), popup.OnClickLogOut).Named("LogOut"),
                    Small(AccountText.Of("delete_title"), popup.OnClickDeleteAccount, Theme.RedButton)
                        .Named("DeleteAccount")
                        .As(out popup.deleteBtn)
                )
            )
        );

    static Node Status(Node picture, string heading, string hint)
    {
        // The text takes what the picture leaves: for a picture 170 wide, Inner less 170 and less
        // one gap.
        float width = Inner - picture.Width - Ui.Gap;
        return Ui.Row(
            picture,
            Ui.Column(
                    Ui.Label(Words(heading), Theme.Heading with { Size = 42 }).Within(width, 60).Aligned(Align.Left),
                    Ui.Label(Words(hint), Theme.Note).Within(width).Aligned(Align.Left)
                )
                .Spaced(4)
        );
    }

    /// <summary>
    /// The field is shared: CompleteTask reads it as a task id, AddCoins and AddGems as an amount.
    /// The last row holds three half-width controls, but fits because only one of ShowCheat and
    /// HideCheat is active at a time.
    /// </summary>
    static Node Cheats(SettingPanelController popup) =>
        Ui.Card(
            Ui.Row(
                Ui.TextField(out popup.addCoinGemInputField, Words("cheat_field"), InnerHalf),
                Small(Words("cheat_task"), popup.OnClickCompleteTask, Theme.RedButton).Named("CompleteTask")
            ),
            Ui.Row(
                Small(Words("cheat_coins"), popup.OnClickAddCoinBtn).Named("AddCoins"),
                Small(Words("cheat_gems"), popup.OnClickAddGemBtn).Named("AddGems")
            ),
            Ui.Row(
                Ui.Toggle(out popup.taskCheat, Words("cheat_toggle"), popup.OnCheatingToogleChange, InnerHalf),
                Small(Words("cheat_show"), popup.OnClickShowCheat).Named("ShowCheat").As(out popup.showCheatBtn),
                Small(Words("cheat_hide"), popup.OnClickHideCheat).Named("HideCheat").As(out popup.hideCheatBtn)
            )
        );

    /// <summary>
    /// The style defaults to null because a theme style is not a compile-time constant and cannot
    /// be a default value.
    /// </summary>
    static Node Small(Text text, Action onClick, SlabStyle? style = null) =>
        Ui.Button(text, onClick, style ?? Theme.BlueButton, InnerHalf, SmallHeight);

    static Text Words(string key, params object[] arguments) => SettingsText.Of(key, arguments);
}
