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
        Backend.Post<GetNewTokenRequest, GetNewTokenResponse>(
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
            var response = await HalvexBackendV2
                .Instance.Post<GetNewTokenRequest, GetNewTokenResponse>(RefreshPath, new(RefreshToken))
                .SendAsync();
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
        (AccessToken, RefreshToken, IsLogin, IsGuest) = (access, refresh, true, isGuest);
        Backend.CurrentUser = this;
        Save();
    }

    void Renew(HttpResponse<GetNewTokenResponse> response)
    {
        var (access, refresh) = response.SerializedBody;
        if (!BringsToken(response, access))
            return;
        AccessToken = access;
        if (!string.IsNullOrEmpty(refresh))
            RefreshToken = refresh;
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
