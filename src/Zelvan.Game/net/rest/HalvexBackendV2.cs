/*
 * Sends requests for code that awaits its answers. The verb methods only prepare a RequestBuilder;
 * nothing goes out until the builder calls ExecuteRequestAsync, which makes one Exchange and, if
 * the answer says that the token has expired, renews it and makes a second. Exchange does the
 * transfer and throws when no answer came, while other error statuses are returned as ordinary
 * responses. The session record is taken from HalvexBackend while that is alive, so both clients
 * use the same tokens.
 */
namespace Zelvan.Game;

/// <summary>The REST client for awaitable code. It shows no indicator and no box, and a failed transfer throws.</summary>
public sealed class HalvexBackendV2 : Component
{
    /// <summary>
    /// Separate from the keys of HalvexBackend, so an equal request sent through both clients goes
    /// out under two keys.
    /// </summary>
    readonly RequestKeys requestKeys = new();

    public static HalvexBackendV2 Instance { get; private set; }

    public bool DEBUG { get; set; } = GameSettings.Current.Debug;
    public Server Server { get; init; } = GameSettings.Current.Server;
    public Task<string> LocalServerAddress { get; init; } = ServerAddresses.Local;
    public Task<string> RemoteServerAddress { get; init; } = ServerAddresses.Remote;
    public Task<string> ServerAddress => Server == Server.Local ? LocalServerAddress : RemoteServerAddress;
    public string CurrentUserSavePath { get; init; } = HalvexBackend.CurrentUserSavePath;

    /// <summary>
    /// Used only while no HalvexBackend is alive; the getter creates it on first need.
    /// </summary>
    UserClass? ownUser;

    /// <summary>
    /// The other client's record, when there is one: each refresh brings a new refresh token and spends the old, so
    /// both clients must hold the latest.
    /// </summary>
    public UserClass CurrentUser
    {
        get =>
            HalvexBackend.Instance.IsAlive()
                ? HalvexBackend.Instance.CurrentUser
                : ownUser ??= new(CurrentUserSavePath);
        set => ownUser = value;
    }

    protected override void Awake() => Instance = this;

    public RequestBuilder<ResponseType> Get<ResponseType>(string funcName) =>
        CreateBuilder<ResponseType>(Method.GET, funcName, "");

    public RequestBuilder<ResponseType> Get<RequestType, ResponseType>(string funcName, RequestType requestBody) =>
        CreateBuilder<ResponseType>(Method.GET, funcName, Serialize(requestBody));

    public RequestBuilder<ResponseType> Post<ResponseType>(string funcName) =>
        CreateBuilder<ResponseType>(Method.POST, funcName, "");

    public RequestBuilder<ResponseType> Post<RequestType, ResponseType>(string funcName, RequestType requestBody) =>
        CreateBuilder<ResponseType>(Method.POST, funcName, Serialize(requestBody));

    public RequestBuilder<ResponseType> Put<RequestType, ResponseType>(string funcName, RequestType requestBody) =>
        CreateBuilder<ResponseType>(Method.PUT, funcName, Serialize(requestBody));

    public RequestBuilder<ResponseType> Patch<RequestType, ResponseType>(string funcName, RequestType requestBody) =>
        CreateBuilder<ResponseType>(Method.PATCH, funcName, Serialize(requestBody));

    public RequestBuilder<ResponseType> Delete<ResponseType>(string funcName) =>
        CreateBuilder<ResponseType>(Method.DELETE, funcName, "");

    /// <summary>An expired token is renewed, and the request sent again, once, under the same key.</summary>
    /// <param name="key">The request's key, when the caller keeps it; else one of this client's.</param>
    /// <exception cref="HttpRequestException">No answer arrived.</exception>
    public async Task<HttpResponse<T>> ExecuteRequestAsync<T>(
        Method method,
        string funcName,
        string bodyJson,
        CancellationToken cancellationToken = default,
        string? key = null
    )
    {
        // Settled once, before the first exchange, so that the repeat can use the same key. It
        // stays null for a GET unless the caller gave one.
        key ??= requestKeys.For(method, funcName, bodyJson);
        var answer = await Exchange<T>(method, funcName, bodyJson, key, cancellationToken);
        // A refused renewal must not start another one, hence the test of the path.
        if (funcName == UserClass.RefreshPath || !SaysTokenExpired(answer))
            return answer;
        var renewal = await CurrentUser.GetNewTokenAsync(cancellationToken);
        // If the renewal fails, the caller gets the first 401 and not the renewal's own answer.
        return renewal.StatusCode == StatusCode.HTTP_200_OK
            ? await Exchange<T>(method, funcName, bodyJson, key, cancellationToken)
            : answer;
    }

    async Task<HttpResponse<T>> Exchange<T>(
        Method method,
        string path,
        string body,
        string? key,
        CancellationToken cancel
    )
    {
        if (DEBUG)
            Log.Info($"[HalvexBackendV2] Sending {method} to {ServerAddress.SoFar()}{path} | Body: {Wire.Mask(body)}");
        // Read again for the second exchange, after the renewal. Without a token the bearer is
        // null, so that no bare "Bearer " is passed on.
        string? bearer = string.IsNullOrEmpty(CurrentUser?.AccessToken) ? null : $"Bearer {CurrentUser.AccessToken}";
        using var abort = CancellationTokenSource.CreateLinkedTokenSource(cancel, Lifetime);
        var answer = await Web.Call(method, ServerAddress, path, body, bearer, abort.Token, key);
        // Has no effect when no answer came: the request keeps its key, so the same call made
        // later goes out as a retry and not as a new request.
        requestKeys.Answered(key, answer.Status);
        if (answer.Status == HttpResponse.NoAnswer)
            throw new HttpRequestException($"No answer to {method} {path}.");
        if (DEBUG)
            Log.Info(
                $"[HalvexBackendV2] Response Code: {(int)answer.Status} | Response Text: {Wire.Mask(answer.Text)}"
            );
        return new(answer.Status, answer.Text);
    }

    bool SaysTokenExpired(HttpResponse answer)
    {
        // A 401 without a body cannot name its reason and counts as not expired.
        if (answer is not { StatusCode: StatusCode.HTTP_401_Unauthorized, Body: { } body })
            return false;
        try
        {
            return Wire.Read<UnauthorizedResponse>(body).code == UnauthorizedResponse.TokenNotValid;
        }
        catch (JsonException error)
        {
            if (DEBUG)
                Log.Warning("[HalvexBackendV2] Invalid unauthorized response: " + error.Message);
            // Text that cannot be parsed, such as an HTML error page, is no proof of expiry, so
            // the 401 goes back to the caller without a renewal.
            return false;
        }
    }

    RequestBuilder<T> CreateBuilder<T>(Method method, string funcName, string bodyJson) =>
        new(this, method, funcName, bodyJson);

    /// <summary>
    /// Null becomes an empty body here, before Wire sees it.
    /// </summary>
    static string Serialize<T>(T obj) => obj is null ? "" : Wire.WriteOrEmpty(obj);
}
