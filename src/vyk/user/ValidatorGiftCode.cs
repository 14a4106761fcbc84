using Vyk.Utilities;

namespace Vyk;

public static class ValidatorGiftCode
{
    const string ServerError = "Server error!";

    /// <summary>How long a player is asked to wait for a redemption.</summary>
    public const int PatienceSeconds = 20;

    public static string GiftCodeUrl => DomainHelper.domainVyk + "/api/giftcode/sdk/check/{0}";

    /// <summary>Ends with the granted pack as text, or with a text that tells the player why not.</summary>
    /// <param name="onUnanswered">
    /// For a request that got no answer of the server's own, which may yet have granted the code; by default the error.
    /// </param>
    /// <param name="redemption">
    /// Names this redemption, so that asking again after an answer was lost gets the same grant, where the server keeps
    /// that name; other servers ignore it.
    /// </param>
    public static void RedeemGiftCode(
        string? code,
        Action<string> onSuccess,
        Action<string> onError,
        Action<string>? onUnanswered = null,
        string? redemption = null
    )
    {
        if (VykClient.GetInstance() is not { } client)
            return;
        if (string.IsNullOrWhiteSpace(code))
        {
            client.LogError("giftCode is null or empty!!");
            onError("giftCode is blank!!");
            return;
        }
        string url = Utils.FillUrl(GiftCodeUrl, code);
        if (redemption is { Length: > 0 })
            url += "?redemption=" + Uri.EscapeDataString(redemption);
        var request = new RequestInfo(url, RequestInfo.Get);
        // A code that the server grants is spent: its answer is waited for after the player has been told it is late,
        // and still pays.
        request.WaitAtLeast(PatienceSeconds + client.GetRequestTimeOut());
        client
            .SendRequest<GiftCodeResult>(
                request,
                OnReply,
                (_, text) => (onUnanswered ?? onError)(text),
                forceAuthen: true
            )
            .Forget();

        void OnReply(GiftCodeResult? reply)
        {
            if (reply is null or { code: GiftCodeResult.Refused })
            {
                onError(reply?.result.message ?? ServerError);
                return;
            }
            try
            {
                onSuccess(reply.result.gift);
            }
            catch (Exception failure)
            {
                client.LogWhenAsked(failure);
                onError(ServerError);
            }
        }
    }

    public sealed class GiftCodeData
    {
        /// <summary>The granted pack, as JSON text.</summary>
        public string gift = "";
        public int giftType = 1;
        public string message = "This giftcode out of quota";
    }
}
