namespace Zelvan.Game;

// The calls that bring tokens.
partial class UserClass
{
    public const string RefreshPath = "/api/jwt/refresh/";
    public const string LogoutPath = "/api/jwt/logout/";

    static HalvexBackend Backend => HalvexBackend.Instance;

    // A refresh token works once, so calls that find the token expired together share one renewal.
    List<Action<HttpResponse<GetNewTokenResponse>>>? renewalWaiters;
    Task<HttpResponse<GetNewTokenResponse>>? renewing;

    public void LoginAsGuest(Action<HttpResponse<LoginAsGuestResponse>> result, bool _withLoding = true) =>
        Backend.Post(
            "/api/profile/create/",
            new LoginAsGuestRequest(Backend.ApkName.ToString()),
            _withLoding,
            (HttpResponse<LoginAsGuestResponse> response) =>
            {
                var guest = response.SerializedBody;
                if (response.StatusCode == StatusCode.HTTP_201_Created && BringsToken(response, guest.access))
                {
                    (UserId, Username) = (guest.id, guest.username);
                    SignIn(guest.access, guest.refresh, isGuest: true);
                }
                result(response);
            }
        );

    public void Login(
        string _username,
        string _password,
        Action<HttpResponse<LoginResponse>> result,
        bool _withLoding = true
    ) =>
        Backend.Post(
            "/api/jwt/login/",
            new LoginRequest(_username, _password),
            _withLoding,
            (HttpResponse<LoginResponse> response) =>
            {
                var tokens = response.SerializedBody;
                if (response.StatusCode == StatusCode.HTTP_200_OK && BringsToken(response, tokens.access))
                    SignIn(tokens.access, tokens.refresh, isGuest: false);
                result(response);
            }
        );

    public void GetNewToken(Action<HttpResponse<GetNewTokenResponse>> result)
    {
        if (renewalWaiters is { } waiting)
        {
            waiting.Add(result);
            return;
        }
        renewalWaiters = [result];
        Backend.PostUnder<GetNewTokenRequest, GetNewTokenResponse>(
            BeginRenewal(),
            RefreshPath,
            new(RefreshToken),
            response =>
            {
                if (response.StatusCode == StatusCode.HTTP_200_OK)
                    Renew(response);
                var waiters = renewalWaiters ?? [];
                renewalWaiters = null;
                waiters.ForEach(waiter => waiter(response));
            }
        );
    }

    public Task<HttpResponse<GetNewTokenResponse>> GetNewTokenAsync(CancellationToken cancellationToken = default) =>
        (renewing ??= RenewAsync()).WaitAsync(cancellationToken);

    async Task<HttpResponse<GetNewTokenResponse>> RenewAsync()
    {
        try
        {
            var response = await HalvexBackendV2.Instance.ExecuteRequestAsync<GetNewTokenResponse>(
                Method.POST,
                RefreshPath,
                Wire.Write(new GetNewTokenRequest(RefreshToken)),
                key: BeginRenewal()
            );
            if (response.IsOk())
                Renew(response);
            return response;
        }
        finally
        {
            renewing = null;
        }
    }

    void SignIn(string? access, string? refresh, bool isGuest)
    {
        (AccessToken, RefreshToken, IsLogin, IsGuest, RenewalKey) = (access, refresh, true, isGuest, null);
        Backend.CurrentUser = this;
        Save();
    }

    /// <summary>
    /// A refresh token works once, and its renewal is answered again only under the same key: the key is stored with
    /// the tokens, so that a renewal whose answer was lost, even with the game, can be asked again after a restart.
    /// </summary>
    string BeginRenewal()
    {
        if (RenewalKey is null)
        {
            RenewalKey = RequestKeys.NewKey();
            Save();
        }
        return RenewalKey;
    }

    void Renew(HttpResponse<GetNewTokenResponse> response)
    {
        var (access, refresh) = response.SerializedBody;
        if (!BringsToken(response, access))
            return;
        AccessToken = access;
        if (!string.IsNullOrEmpty(refresh))
            RefreshToken = refresh;
        RenewalKey = null;
        Save();
    }

    /// <summary>A success without a token, such as a proxy's own page, becomes no answer: the caller then offers a retry.</summary>
    static bool BringsToken(HttpResponse success, string? access)
    {
        if (string.IsNullOrEmpty(access))
            success.StatusCode = HttpResponse.NoAnswer;
        return success.isOk;
    }
}
