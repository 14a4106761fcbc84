using Vyk.Models;

namespace Vyk;

/// <summary>Told why a request failed: a status code, and a text that may be shown to the player.</summary>
public delegate void ErrorCallback(long status, string text);

// The senders.
public abstract partial class VykClient
{
    public const int MaintenanceStatus = 600;
    const int Unauthorized = 401;
    const int NotLoggedIn = 403;
    const int Failed = 500;
    const int NoConnection = 502;
    const int NoNetwork = 504;

    /// <summary>
    /// The platform client's own default, since the envelope's time-out is not applied here. Given up sooner, a page
    /// that the server was still taking in would be stored and sent again.
    /// </summary>
    static readonly TimeSpan WorkerTimeout = TimeSpan.FromSeconds(100);

    /// <summary>Rejections that come closer together than this ask for one login between them.</summary>
    static readonly TimeSpan ReloginSpacing = TimeSpan.FromSeconds(5);

    DateTime loginTimestamp = Run.WallNow.AddDays(-1);

    /// <summary>Sends a request and decodes its reply; one that cannot be decoded reaches the callback as null.</summary>
    public async Task SendRequest<T>(
        RequestInfo request,
        Action<T?>? onSuccess,
        ErrorCallback? onError,
        bool forceAuthen
    )
    {
        if (!MaySend(request, forceAuthen, "Vyk is not Init", onError))
            return;
        string token = vykToken;
        var reply = await Transfer(request, request.ToMainThreadRequest(token));
        Conclude(request, reply, forceAuthen, onSuccess, onError, ReportFailure);

        void ReportFailure()
        {
            if (reply.Result == HttpResult.ConnectionError)
                InvokeErrorCallback(request, NoConnection, "Connection Error", onError);
            else if (reply.Status == MaintenanceStatus)
                ReportMaintenance(request, reply, onError);
            else
                ReportStatus(request, reply, forceAuthen ? token : "", onError);
        }
    }

    /// <summary>Sends a request whose reply says nothing that matters.</summary>
    public void SendAndForget(RequestInfo request, ErrorCallback? onError = null) =>
        SendRequest<string>(request, null, onError, forceAuthen: true).Forget();

    public async Task SendMultiPartFormData<T>(
        MultipartFormDataContent form,
        RequestInfo request,
        bool forceAuthen,
        Action<T?>? onSuccess,
        ErrorCallback? onError
    )
    {
        if (!MaySend(request, forceAuthen, "Not Logged", onError))
            return;
        string token = vykToken;
        var reply = await Transfer(request, request.ToMultiPartRequest(form, token));
        Conclude(
            request,
            reply,
            forceAuthen,
            onSuccess,
            onError,
            () => ReportStatus(request, reply, forceAuthen ? token : "", onError)
        );
    }

    /// <summary>The uploader's sender. It raises no event, and a rejected token stays in use until a new one comes.</summary>
    public async Task<(bool Success, int Status)> SendRequestAsync(
        RequestInfo request,
        Action? onError,
        bool forceLogin
    )
    {
        int status = await SendFromWorker(request, forceLogin) ?? Failed;
        if (!IsSuccess(status))
            onError?.Invoke();
        return (IsSuccess(status), status);
    }

    /// <returns>The status; none when the transfer or the envelope's callback failed.</returns>
    internal async Task<int?> SendFromWorker(RequestInfo request, bool forceLogin)
    {
        if (!Http.IsReachable)
            return NoConnection;
        if (forceLogin && !IsLoggedIn)
            return Unauthorized;
        try
        {
            string token = vykToken;
            var transfer = Http.Send(request.ToHttpRequestMessage(token), WorkerTimeout);
            request.Transfer = transfer;
            var reply = await transfer;
            if (reply.Result == HttpResult.ConnectionError)
                throw new HttpRequestException(reply.Error);
            LogRequestInfo(request, reply.Status);
            if (IsSuccess(reply.Status))
            {
                if (forceLogin)
                    loginPacer.Accepted();
                request.callback?.Invoke(reply.Text());
            }
            else if (reply.Status != Unauthorized)
                LogError(reply.Error);
            // Only a request that needed the token tells of it.
            else if (forceLogin)
                RequestRelogin(token);
            return reply.Status;
        }
        catch (Exception failure)
        {
            LogRequestInfo(request, 0);
            LogWhenAsked(failure);
            return null;
        }
    }

    public void InvokeErrorCallback(RequestInfo request, long status, string text, ErrorCallback? onError)
    {
        Shared.RaiseApiError(request.GetApiUrl(), status, text);
        onError?.Invoke(status, text);
    }

    bool MaySend(RequestInfo request, bool forceAuthen, string notLoggedInText, ErrorCallback? onError)
    {
        if (!Http.IsReachable)
            InvokeErrorCallback(request, NoNetwork, "Network is not available", onError);
        else if (forceAuthen && !IsLoggedIn)
            InvokeErrorCallback(request, NotLoggedIn, notLoggedInText, onError);
        else
            return true;
        return false;
    }

    Task<HttpReply> Transfer(RequestInfo request, HttpRequestMessage message)
    {
        request.SetTimeout(Math.Max(requestTimeOut, request.patience));
        return Http.Send(message, TimeSpan.FromSeconds(request.timeout));
    }

    void Conclude<T>(
        RequestInfo request,
        HttpReply reply,
        bool forceAuthen,
        Action<T?>? onSuccess,
        ErrorCallback? onError,
        Action reportFailure
    )
    {
        if (IsDestroyed)
            return;
        try
        {
            LogRequestInfo(request, reply.Status);
            if (reply.Result == HttpResult.Success)
            {
                if (forceAuthen)
                    loginPacer.Accepted();
                onSuccess?.Invoke(VykSerializer.Deserialize<T>(reply.Body, resolver));
            }
            else
                reportFailure();
        }
        catch (Exception failure)
        {
            InvokeErrorCallback(request, Failed, failure.Message, onError);
            LogWhenAsked(failure);
        }
    }

    void ReportMaintenance(RequestInfo request, HttpReply reply, ErrorCallback? onError)
    {
        vykToken = "";
        string message = ServerMessage(reply) ?? "";
        Shared.RaiseMaintain(message);
        InvokeErrorCallback(request, MaintenanceStatus, message, onError);
    }

    /// <param name="neededToken">The token that a request which needed one carried; empty for any other.</param>
    void ReportStatus(RequestInfo request, HttpReply reply, string neededToken, ErrorCallback? onError)
    {
        if (reply.Status == Unauthorized)
        {
            InvokeErrorCallback(request, Unauthorized, "Unauthorized", onError);
            // Only a request that needed the token tells of it; a refusal of any other is its caller's alone.
            EndRefusedSession(neededToken);
            return;
        }
        string text = ServerMessage(reply) ?? reply.Error;
        InvokeErrorCallback(request, reply.Status, text, onError);
        LogError(text);
    }

    /// <summary>The uploader found the token refused: the token stays in use until the relogin brings another.</summary>
    void RequestRelogin(string token)
    {
        // A token that a later login has replaced says nothing of the session.
        if (token != vykToken)
            return;
        loginPacer.Refused(Time.Now);
        // A clock that was set back must not hold the login off until it has caught up.
        if ((Run.WallNow - loginTimestamp).Duration() <= ReloginSpacing)
            return;
        loginTimestamp = Run.WallNow;
        shouldRelogin = true;
    }

    internal static bool IsSuccess(int status) => status is >= 200 and <= 299;

    static string? ServerMessage(HttpReply reply) =>
        VykJson.TryFromJson<ErrorMessage>(reply.Text()) is { Message: { Length: > 0 } message } ? message : null;
}
