using System.Text.Json;

namespace Quillonmoor.Screens;

/// <summary>Takes a gift code to the backend, and presents the pack that comes back.</summary>
public sealed class GiftCodePanel : Behaviour
{
    const int ShortestCode = 4;
    const float CheckSeconds = 1;
    const float CloseSeconds = 0.25f;

    internal StateMachine stateMachine = null!;
    internal Node failState = null!;
    internal Label failMessage = null!;
    internal Slab redeemBtn = null!;
    internal TextField inputField = null!;

    double timeStamp;

    string Code => inputField.Text.Trim();

    public void OnClickRedeem()
    {
        if (Code.Length < ShortestCode || !redeemBtn.IsShown)
            return;
        // First, because a failure may be reported at once.
        stateMachine.Next();
        if (GiftCodeRedemption.Begin(Code) is not { } redemption)
        {
            OnRedeemUnanswered(Text.Common("cannot_save").ToString());
            return;
        }
        APIController.RedeemGiftCode(Code, OnRedeemSuccess, OnRedeemFailed, OnRedeemUnanswered, redemption);
    }

    /// <summary>The code is spent by now, so its pack is presented even if the popup has gone.</summary>
    public void OnRedeemSuccess(string packJson)
    {
        GiftCodeRedemption.End();
        if (ReadPack(packJson) is not { } pack)
        {
            OnRedeemUnanswered(SettingsText.Of("gift_invalid").ToString());
            return;
        }
        RewardPanelController.Spawn(pack, shouldClaimReward: true);
        OnClickClose();
    }

    /// <summary>The server has refused the code, which it has not spent.</summary>
    public void OnRedeemFailed(string message)
    {
        GiftCodeRedemption.End();
        OnRedeemUnanswered(message);
    }

    /// <summary>The server may yet have spent the code: the note stays, to be asked again at the next start.</summary>
    public void OnRedeemUnanswered(string message)
    {
        if (IsDestroyed)
            return;
        stateMachine.ChangeState(failState);
        failMessage.Text = message;
    }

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
