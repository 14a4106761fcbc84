using System.Text.Json;

namespace Quillonmoor.Screens;

/// <summary>Takes a gift code to the backend, and presents the pack that comes back.</summary>
public sealed class GiftCodePanel : Behaviour, GiftCodeRedemption.IWaiter
{
    const int ShortestCode = 4;
    const float CheckSeconds = 1;
    const float CloseSeconds = 0.25f;

    internal StateMachine stateMachine = null!;
    internal Node failState = null!;
    internal Node pendingState = null!;
    internal Label failMessage = null!;
    internal Slab redeemBtn = null!;
    internal TextField inputField = null!;

    double timeStamp;

    string Code => inputField.Text.Trim();

    public void OnClickRedeem()
    {
        if (Code.Length < ShortestCode || !redeemBtn.IsShown)
            return;
        // First, because an outcome may be told at once.
        stateMachine.Next();
        GiftCodeRedemption.Instance.Redeem(Code, this);
    }

    /// <summary>The gift is granted and presented, even if the popup has gone.</summary>
    public void OnRedeemSuccess() => OnClickClose();

    /// <summary>The server has refused the code, or sent a gift that cannot be opened.</summary>
    public void OnRedeemFailed(string message)
    {
        stateMachine.ChangeState(failState);
        failMessage.Text = message;
    }

    /// <summary>The server may yet have spent the code; the gift comes by itself if it has.</summary>
    public void OnRedeemUnanswered() => stateMachine.ChangeState(pendingState);

    bool GiftCodeRedemption.IWaiter.IsGone => IsDestroyed;

    void GiftCodeRedemption.IWaiter.Granted() => OnRedeemSuccess();

    void GiftCodeRedemption.IWaiter.Refused(string message) => OnRedeemFailed(message);

    void GiftCodeRedemption.IWaiter.Unanswered() => OnRedeemUnanswered();

    public void OnClickClose()
    {
        if (!IsDestroyed)
            this.Popup.Close(CloseSeconds);
    }

    internal void CheckCode()
    {
        timeStamp = Time.Now;
        bool ready = Code.Length >= ShortestCode;
        redeemBtn.Get<Button>()!.Interactable = ready;
        redeemBtn.Restyle(ready ? Theme.GreenButton : Theme.GreyButton);
    }

    protected override void OnStart()
    {
        AudioController.Instance.PlaySfx("sfx_popup_open");
        CheckCode();
        inputField.Focus();
    }

    protected override void OnFrame()
    {
        if (Time.Now - timeStamp >= CheckSeconds)
            CheckCode();
    }

    /// <summary>None unless the text is a pack of things that exist, in amounts that can be granted and were meant.</summary>
    internal static Pack? ReadPack(string? json)
    {
        try
        {
            var pack = StateJson.Parse<Pack>(json ?? "");
            return pack.Items.Count > 0 && pack.Items.TrueForAll(CanGrant) && GiftBounds.FromSettings().Allows(pack)
                ? pack
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static bool CanGrant(KeyValue? entry) =>
        entry is not null
        && entry.TryGetValueToInt(out int amount)
        && amount > 0
        && (entry.GetCurrency() is not null || DataController.Instance.GetItemDataBase(entry.Key) is not null);
}
