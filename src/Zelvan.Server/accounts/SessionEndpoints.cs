using Microsoft.AspNetCore.Http;

namespace Zelvan.Server;

/// <summary>The three ways to come by a token.</summary>
sealed class SessionEndpoints(World world)
{
    const int MaxStoreNameLength = 16;

    readonly AttemptLimit loginsByName = new(world.Clock, 10, TimeSpan.FromMinutes(5));
    readonly AttemptLimit loginsByAddress = new(world.Clock, 50, TimeSpan.FromMinutes(5));

    public static void Map(Api api)
    {
        var sessions = new SessionEndpoints(api.World);
        api.MapAsync<GuestRequest>(HttpMethods.Post, "/api/profile/create/", sessions.CreateGuest)
            .Anonymous()
            .Created();
        api.MapAsync<LoginRequest>(HttpMethods.Post, "/api/jwt/login/", sessions.LogIn).Anonymous();
        api.MapAsync<RefreshRequest>(HttpMethods.Post, "/api/jwt/refresh/", sessions.Refresh).Anonymous();
    }

    async Task<object> CreateGuest(Caller caller, GuestRequest request)
    {
        Refusal.Unless(request.ApkName.Length <= MaxStoreNameLength, Errors.InvalidData);
        var version = caller.Version;
        var account = await caller.Write(call =>
        {
            var club = call.FoundPlayersClub();
            club.History.ApkName = request.ApkName;
            club.History.CreateVersion = club.History.CurrentVersion = version;
            var guest = new Account(club.Id, Account.GuestPrefix + club.Id, null, null, null, null);
            call.Save(guest);
            return guest;
        });
        var tokens = world.Tokens.Issue(account.Id);
        return new GuestAnswer(account.Id.ToString(), account.Username, tokens.Access, tokens.Refresh);
    }

    Task<object> LogIn(Caller caller, LoginRequest request)
    {
        var username = request.Username.Trim();
        loginsByAddress.Take(caller.Address);
        var account = caller.Read(call => call.FindByUsername(username));
        if (account is not null)
            loginsByName.Take(account.Username);

        // The login form explains only a 401; a 400 would show the connection box.
        if (!Passwords.Matches(account, request.Password))
            throw Refusal.Unauthorized(Errors.UserNotFound, "No account has this user name and password.");

        loginsByAddress.GiveBack(caller.Address);
        loginsByName.GiveBack(account.Username);
        return Task.FromResult<object>(world.Tokens.Issue(account.Id));
    }

    async Task<object> Refresh(Caller caller, RefreshRequest request)
    {
        var userId = await world.Tokens.ReadRefreshToken(request.Refresh);
        // Without this a vanished account would get fresh tokens, fail with them and refresh again for ever.
        var account = caller.Read(call => call.FindAccount(userId)) ?? throw Refusal.BadToken();
        return world.Tokens.Issue(account.Id);
    }

    sealed record GuestRequest(string ApkName = "");

    sealed record GuestAnswer(string Id, string Username, string Access, string Refresh);

    sealed record LoginRequest(string Username = "", string Password = "");

    sealed record RefreshRequest(string? Refresh = null);
}
