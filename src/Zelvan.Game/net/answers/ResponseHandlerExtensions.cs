/*
 * Sorts answers by status and gives a failed one at most one standard reaction. Callers pass an
 * answer to Handle, which hands a success to onOk and sends everything else to ReportOnce. That
 * picks a single branch, trying not found, forbidden, refusal and then lost connection, and uses
 * the caller's callback for it where one was given. The IsHandle flag travels with the answer, so
 * a second Handle of the same object shows nothing more.
 */
namespace Zelvan.Game;

/// <summary>The standard reaction to an answer: the one place that turns a failure into the right message box.</summary>
public static class ResponseHandlerExtensions
{
    /// <summary>
    /// A 202 or 204 counts as success too, so onOk may receive the body type's default when the
    /// answer came without a body.
    /// </summary>
    public static readonly IReadOnlySet<StatusCode> StatusOk = new HashSet<StatusCode>
    {
        StatusCode.HTTP_200_OK,
        StatusCode.HTTP_201_Created,
        StatusCode.HTTP_202_Accepted,
        StatusCode.HTTP_204_NoContent,
    };

    public static readonly IReadOnlySet<StatusCode> StatusError = new HashSet<StatusCode>
    {
        StatusCode.HTTP_400_BadRequest,
        StatusCode.HTTP_401_Unauthorized,
    };

    /// <summary>
    /// A 403 is kept out of StatusError, so it gets the VPN box and does not reach onError.
    /// </summary>
    public static readonly IReadOnlySet<StatusCode> StatusUseVPN = new HashSet<StatusCode>
    {
        StatusCode.HTTP_403_Forbidden,
    };

    public static bool IsOk(this HttpResponse? response) => response.IsIn(StatusOk);

    public static bool IsOkOrCreated(this HttpResponse response) =>
        response.StatusCode is StatusCode.HTTP_200_OK or StatusCode.HTTP_201_Created;

    public static bool IsError(this HttpResponse? response) => response.IsIn(StatusError);

    public static bool IsVPN(this HttpResponse? response) => response.IsIn(StatusUseVPN);

    public static bool IsNotFound(this HttpResponse? response) => response?.StatusCode == StatusCode.HTTP_404_NotFound;

    /// <summary>
    /// Tests for a missing object, not for a status: an answer marked NoAnswer gives false here and
    /// gets the connection box from the last branch of ReportOnce.
    /// </summary>
    public static bool IsFailedConnection(this HttpResponse? response) => response is null;

    /// <summary>
    /// Naming notOk is what selects the longer overload; without it the call would bind to this
    /// same method and recurse without end.
    /// </summary>
    public static void Handle<T>(this HttpResponse<T> response, Action<T>? onOk, Action<bool>? onTry) =>
        response.Handle(onOk, notOk: null, onTry: onTry);

    /// <param name="notOk">Runs on every failure, before its box.</param>
    /// <param name="onTry">Gets the player's answer to whichever box was shown; true asks to try again.</param>
    public static void Handle<T>(
        this HttpResponse<T> response,
        Action<T>? onOk = null,
        Action? notOk = null,
        Action<HttpResponse<ErrorResponse>>? onError = null,
        Action? onNotFound = null,
        Action? onFailedConnection = null,
        Action<bool>? onTry = null
    )
    {
        if (response.IsOk())
            onOk?.Invoke(response.SerializedBody);
        else if (!response.ReportOnce(notOk, onError, onNotFound, onFailedConnection, onTry))
            Log.Info("Request Is Handled");
    }

    public static void Handle<T>(
        this HttpResponse<T> response,
        Action onOk,
        Action? notOk = null,
        Action<HttpResponse<ErrorResponse>>? onError = null,
        Action? onNotFound = null,
        Action? onFailedConnection = null,
        Action<bool>? onTry = null
    )
    {
        if (response.IsOk())
            onOk?.Invoke();
        else
            response.ReportOnce(notOk, onError, onNotFound, onFailedConnection, onTry);
    }

    /// <summary>Whether a box was shown.</summary>
    public static bool OnErrorHandler(this HttpResponse response, bool isDefault = true, Action<bool>? onTry = null) =>
        MsgHandler.Instance.ShowError(response.ErrorResponse.SerializedBody.error, onTry, isDefault);

    /// <summary>A refusal's own message where the game has one, else the general box.</summary>
    public static void ShowRefusalOrFailure(this HttpResponse response)
    {
        // Only a 400 has its body read for a code. IsHandle is neither read nor set here, so this
        // does not count as the answer's one report.
        if (
            response.StatusCode != StatusCode.HTTP_400_BadRequest
            || !MsgHandler.Instance.ShowError(response.ErrorCode())
        )
            UiHandler.Instance.MsgBox.Show();
    }

    public static void OnFailedForVPN(this HttpResponse response, Action<bool>? onTry = null) =>
        MsgHandler.Instance.ShowUseVPN(onTry);

    public static void OnNotFoundHandler(this HttpResponse response, Action<bool>? onTry = null) =>
        MsgHandler.Instance.ShowNotFound(onTry);

    public static void OnShowFailedConnection(this HttpResponse response, Action<bool>? onTry = null) =>
        NetBoxes.ShowConnection(onTry);

    /// <summary>
    /// A null answer belongs to no set, so the checks built on this can be called on null.
    /// </summary>
    static bool IsIn(this HttpResponse? response, IReadOnlySet<StatusCode> statuses) =>
        response is not null && statuses.Contains(response.StatusCode);

    /// <summary>False when the failure had been reported before.</summary>
    static bool ReportOnce<T>(
        this HttpResponse<T> response,
        Action? notOk,
        Action<HttpResponse<ErrorResponse>>? onError,
        Action? onNotFound,
        Action? onFailedConnection,
        Action<bool>? onTry
    )
    {
        // The old flag is read first and the new one set before notOk runs, so a notOk that
        // handles the same answer again cannot bring up a second box. notOk itself runs on repeats
        // too.
        bool wasHandled = response.IsHandle;
        response.IsHandle = true;
        notOk?.Invoke();
        if (wasHandled)
            return false;

        // The order decides the box. A 401 without onError tries its own message and, if none is
        // shown, falls through to the connection reaction; a 500 or NoAnswer is in none of the
        // sets and goes there directly. A callback that replaces a box also replaces its use of
        // onTry.
        if (response.IsNotFound())
            (onNotFound ?? (() => response.OnNotFoundHandler(onTry)))();
        else if (response.IsVPN())
            response.OnFailedForVPN(onTry);
        else if (response.IsError() && onError is not null)
            onError(response.ErrorResponse);
        else if (!response.IsError() || !response.OnErrorHandler(true, onTry))
            (onFailedConnection ?? (() => response.OnShowFailedConnection(onTry)))();
        // True means reported now, even when a caller's callback ran in place of a box.
        return true;
    }
}
