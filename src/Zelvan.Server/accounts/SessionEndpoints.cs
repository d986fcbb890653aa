using Microsoft.AspNetCore.Http;

namespace Zelvan.Server;

/// <summary>The three ways to come by a token, and the way to give one up.</summary>
sealed class SessionEndpoints(World world)
{
    public const int GuestsAnAddress = 30;
    public const int FailuresAnAccountAndAddress = 10;
    public const int FailuresAnAddress = 50;
    public const int FailuresAnAccount = 100;
    public static readonly TimeSpan FailuresAnAccountWindow = TimeSpan.FromHours(1);
    public static readonly TimeSpan GuestWindow = TimeSpan.FromMinutes(10);
    public static readonly TimeSpan FailureWindow = TimeSpan.FromMinutes(5);

    const int MaxStoreNameLength = 16;

    readonly AttemptLimit guestsByAddress = new(world.Clock, GuestsAnAddress, GuestWindow);

    // Only failures count. The limit of the account holds back strangers only: its owner signs in from where he has
    // signed in before, however often others have guessed.
    readonly AttemptLimit failuresByAccountAndAddress = AttemptLimit.Kept(
        world,
        "login by account and address",
        FailuresAnAccountAndAddress,
        FailureWindow
    );
    readonly AttemptLimit failuresByAddress = AttemptLimit.Kept(
        world,
        "login by address",
        FailuresAnAddress,
        FailureWindow
    );
    readonly AttemptLimit failuresByAccount = AttemptLimit.Kept(
        world,
        "login by account",
        FailuresAnAccount,
        FailuresAnAccountWindow
    );

    public static void Map(Api api)
    {
        var sessions = new SessionEndpoints(api.World);
        api.MapAsync<GuestRequest>(HttpMethods.Post, "/api/profile/create/", sessions.CreateGuest)
            .Anonymous()
            .Created();
        api.MapAsync<LoginRequest>(HttpMethods.Post, "/api/jwt/login/", sessions.LogIn).Anonymous();
        api.MapAsync<RefreshRequest>(HttpMethods.Post, "/api/jwt/refresh/", sessions.Refresh).Anonymous();
        api.MapAsync<RefreshRequest>(HttpMethods.Post, "/api/jwt/logout/", sessions.LogOut).Anonymous();
    }

    async Task<object> CreateGuest(Caller caller, GuestRequest request)
    {
        Refusal.Unless(
            request.ApkName.Length <= MaxStoreNameLength && Texts.IsTitle(request.ApkName),
            Errors.InvalidData
        );
        guestsByAddress.Take(caller.Address);
        var version = caller.Version;
        var marks = SignIns.Marks(world, caller);
        return await caller.Write(call =>
        {
            var club = call.FoundPlayersClub();
            club.History.ApkName = request.ApkName;
            club.History.CreateVersion = club.History.CurrentVersion = version;
            var guest = new Account(club.Id, Account.GuestPrefix + club.Id, null, null, null, null);
            call.Save(guest);
            SignIns.Note(call, guest.Id, marks);
            var tokens = world.Sessions.Start(call, guest.Id);
            return new GuestAnswer(guest.Id.ToString(), guest.Username, tokens.Access, tokens.Refresh);
        });
    }

    async Task<object> LogIn(Caller caller, LoginRequest request)
    {
        var username = request.Username.Trim();
        // Such a name can only be a flood: it is refused before it is counted, and so kept nowhere.
        if (username.Length > Forms.LongestUsername)
            throw NoSuchAccount();
        var marks = SignIns.Marks(world, caller);
        var (account, known) = caller.Read(call =>
            call.FindByUsername(username) is { } found ? (found, SignIns.Knows(call, found.Id, marks)) : (null, false)
        );
        // A name that no account has is counted by its fingerprint, as small as any key, and never kept as typed.
        var name = account?.Id.ToString() ?? world.Tokens.Fingerprint($"login name {username.ToUpperInvariant()}");
        (AttemptLimit, string)[] limits =
        [
            (failuresByAddress, caller.Address),
            (failuresByAccountAndAddress, $"{name} {caller.Address}"),
            .. known ? [] : new[] { (failuresByAccount, name) },
        ];
        var failure = AttemptLimit.TakeAll(limits);

        if (!Passwords.Matches(account, request.Password))
        {
            await caller.Write(call =>
            {
                failure.Keep(call);
                return new NoData();
            });
            throw NoSuchAccount();
        }
        failure.GiveBack();
        return await caller.Write(call =>
        {
            SignIns.Note(call, account.Id, marks);
            return world.Sessions.Start(call, account.Id);
        });
    }

    // The login form explains only a 401; a 400 would show the connection box.
    static Refusal NoSuchAccount() =>
        Refusal.Unauthorized(Errors.UserNotFound, "No account has this user name and password.");

    async Task<object> Refresh(Caller caller, RefreshRequest request)
    {
        var claims = await world.Tokens.ReadRefreshToken(request.Refresh);
        var marks = SignIns.Marks(world, caller);
        var tokens = await caller.Write(call =>
        {
            // Without the account check a vanished account would get fresh tokens, fail with them and refresh again.
            if (call.FindAccount(claims.UserId) is null)
                return null;
            var renewed = world.Sessions.Renew(call, claims, request.Refresh!, caller.RequestKeyHeader);
            if (renewed is not null)
                SignIns.Note(call, claims.UserId, marks);
            return renewed;
        });
        return tokens ?? throw Refusal.BadToken();
    }

    /// <summary>
    /// Ends the session of the refresh token, also when the token has been spent, as the copy of a spent one ends it
    /// on a renewal too. A forged or expired token ends nothing.
    /// </summary>
    async Task<object> LogOut(Caller caller, RefreshRequest request)
    {
        try
        {
            var claims = await world.Tokens.ReadRefreshToken(request.Refresh);
            if (claims.SessionId is { } session)
                await caller.Write(call => Sessions.End(call, claims.UserId, session));
        }
        catch (Refusal) { }
        return new NoData();
    }

    sealed record GuestRequest(string ApkName = "");

    sealed record GuestAnswer(string Id, string Username, string Access, string Refresh);

    sealed record LoginRequest(string Username = "", string Password = "");

    sealed record RefreshRequest(string? Refresh = null);
}
