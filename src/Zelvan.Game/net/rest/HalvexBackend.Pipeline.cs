/*
 * Sends REST requests for the callback-based client and decides what becomes of each answer.
 * RunFunction wraps its arguments in a Call, Run picks between a canned answer and the network,
 * and Send performs the exchange, reports it and passes the answer to the callback. A 401 goes to
 * OnUnauthorized instead, which may renew the token and have OnRenewal put the same Call through
 * Run again. The Call record carries what a replay needs, including its key and the mark that
 * stops a second renewal.
 */
using System.Text;
using Newtonsoft.Json.Linq;

namespace Zelvan.Game;

partial class HalvexBackend
{
    readonly RequestKeys requestKeys = new();

    public void RunFunction(Method _method, string funcName, string body, Action<HttpResponse<string>> result) =>
        RunFunction(_method, funcName, body, true, result);

    /// <summary>
    /// Every call ends up here. The result is called once, in the frame loop, unless the session turns out to have
    /// ended: then the player is sent to sign in again.
    /// </summary>
    public void RunFunction(
        Method _method,
        string funcName,
        string body,
        bool WithLaoding,
        Action<HttpResponse<string>> result
    ) => Run(new(_method, funcName, body, WithLaoding, result, requestKeys.For(_method, funcName, body)));

    void Run(Call call)
    {
        if (DEBUG)
            Log.Info($"{call.Method} Request to: {call.Path} => Body:{Wire.Mask(call.Body)}");
        // The canned answer reaches the callback before Run returns, with no loading indicator,
        // key bookkeeping or statistics.
        if (Server == Server.File)
            call.Result(CannedAnswer(call.Path));
        else
            Send(call).Forget();
    }

    /// <summary>
    /// An unknown path counts as success with "{}", and an entry without a status as 200. An entry
    /// holding only a StatusCode of 404 gives 404 with a null body.
    /// </summary>
    HttpResponse<string> CannedAnswer(string path) =>
        FileBaseServerJS[path] is JObject entry
            ? new(entry["StatusCode"]?.ToObject<StatusCode>() ?? StatusCode.HTTP_200_OK, entry["Body"]?.ToString())
            : new(StatusCode.HTTP_200_OK, "{}");

    async Task Send(Call call)
    {
        float started = Time.Real;
        if (call.ShowsLoading)
            UiHandler.Instance.Loading.StartLoading();
        try
        {
            // Read at each sending, so a replay takes the token that CurrentUser holds after the
            // renewal.
            string bearer = $"Bearer {CurrentUser.AccessToken}";
            var answer = await Web.Call(call.Method, ServerAddress, call.Path, call.Body, bearer, Lifetime, call.Key);
            // Comes before the callback, so that a callback repeating an answered request gets a
            // new key. A 401 leaves the key in place for the replay.
            requestKeys.Answered(call.Key, answer.Status);
            Report(call, answer, Time.Real - started);
            if (answer.Status == StatusCode.HTTP_401_Unauthorized)
                OnUnauthorized(
                    call,
                    new HttpResponse<UnauthorizedResponse>(answer.Status, answer.Text).SerializedBody.code
                );
            else
                call.Result(new(answer.Status, answer.Text));
            if (DEBUG)
                Log.Info(Wire.Mask(answer.Text));
        }
        finally
        {
            // In the finally block so that StartLoading is matched even when the transfer or the
            // callback throws.
            if (call.ShowsLoading)
                UiHandler.Instance.Loading.EndLoading();
        }
    }

    void Report(Call call, WebAnswer answer, float seconds)
    {
        string url = ServerAddress.SoFar() + call.Path;
        int status = (int)answer.Status;
        if (DEBUG)
        {
            Log.Info($"{call.Method} Response from {url}, ResponseCode:{status} , body:{Wire.Mask(answer.Text)} ");
            RequestLogger.Instance?.LogRequest(
                new()
                {
                    Url = call.Path,
                    Method = call.Method.ToString(),
                    RequestSize = Encoding.UTF8.GetByteCount(call.Body),
                    ResponseSize = answer.Bytes.Length,
                    Duration = seconds,
                    Success = answer.Succeeded,
                    StatusCode = status,
                    Timestamp = TimeZoneInfo.ConvertTimeFromUtc(App.UtcNow, App.TimeZone),
                }
            );
        }

        if (answer.Status < StatusCode.HTTP_400_BadRequest || Server != Server.Remote)
            return;
        string text = Wire.Mask(answer.Text);
        if (DEBUG)
            Log.Error($"Server Error ===>>> {url}: {status}: {text}");
        AnalyticsHandler.SendError(ErrorSeverity.Info, $"{call.Path}: {status}: {text}");
    }

    void OnUnauthorized(Call call, string? code)
    {
        switch (code)
        {
            // Must stand before the renewal case, since renewing after a refused renewal would go
            // round in a circle. The callback is not called here.
            case UnauthorizedResponse.TokenNotValid when call.Path == UserClass.RefreshPath:
                MsgHandler.Instance.ShowInvalidToken();
                AnalyticsHandler.SendError(ErrorSeverity.Info, "Invalid Refresh Token");
                break;
            // A replay fails this test and falls to the default, so a token refused twice reaches
            // the caller as a 401.
            case UnauthorizedResponse.TokenNotValid when !call.IsReplay:
                CurrentUser.GetNewToken(renewal => OnRenewal(call, renewal.StatusCode));
                break;
            case UnauthorizedResponse.UserInactive:
                Log.Info(code);
                // After the box, so that the caller's own message cannot cover it.
                NetBoxes.ShowBanned(() => call.Result(new(StatusCode.HTTP_401_Unauthorized, code)));
                break;
            default:
                call.Result(new(StatusCode.HTTP_401_Unauthorized, code));
                break;
        }
    }

    void OnRenewal(Call call, StatusCode status)
    {
        if (status == StatusCode.HTTP_401_Unauthorized)
            AnalyticsHandler.SendError(ErrorSeverity.Info, "New Access Token Is Invalid");
        // The copy keeps Key, so both sendings carry the same one, and IsReplay limits the call to
        // a single repeat. The indicator is shown even if the first sending hid it.
        if (status == StatusCode.HTTP_200_OK)
            Run(call with { ShowsLoading = true, IsReplay = true });
        else
            call.Result(new(status, "Error"));
    }

    sealed record Call(
        Method Method,
        string Path,
        string Body,
        bool ShowsLoading,
        Action<HttpResponse<string>> Result,
        string? Key,
        bool IsReplay = false
    );
}
