using Microsoft.AspNetCore.Http;

namespace Zelvan.Server;

static class ProfileEndpoints
{
    public static void Map(Api api)
    {
        api.MapAsync<LoadRequest>(HttpMethods.Get, "/api/profile/get/", Load);
        api.Get<OtherRequest>("/api/profile/getother/", GetOther).ReadOnly();
        api.Patch("/api/profile/levelup/", LevelUp);
        api.Post("/api/profile/endtutorial/", EndTutorial);
    }

    /// <summary>
    /// The client loads its profile as it starts, and says so: that load is a login. It loads it again when the
    /// world has moved on under it (a league or an offer ended, the developer's clock stepped), which is none, and a
    /// client that does not say counts as starting. The client only asks whether there was more than one, so after
    /// the second, logins closer together than <see cref="Club.OneVisit"/> are one. Most loads then change nothing,
    /// and are answered without a write.
    /// </summary>
    static async Task<object> Load(Caller caller, LoadRequest request)
    {
        var version = caller.Version;
        bool isLogin = request.Login ?? true;
        return await caller.ReadOrWrite<object>(call =>
        {
            var club = call.Club;
            if (isLogin && (club.History.LoginCount < 2 || call.Now - club.LastLogin >= Club.OneVisit))
                (club.LastLogin, club.History.LoginCount) = (call.Now, club.History.LoginCount + 1);
            club.History.CurrentVersion = version;
            return ProfileView.Own(call);
        });
    }

    static ProfileView GetOther(Call call, OtherRequest request)
    {
        var club = call.Clubs.Find(request.UserId) ?? throw new Refusal(Errors.UserNotFound);
        // A computer club's cards are shown as the caller meets them.
        var shown = call.Rivals.Find($"{club.Id}")?.Facing(call, call.Club).Club ?? club;
        return ProfileView.Public(shown).WithSections(call, club);
    }

    internal static LevelUpAnswer LevelUp(Call call)
    {
        var club = call.Club;
        var next = call.Content.Levels.ElementAtOrDefault(club.TopLevel + 1);
        Refusal.Unless(
            next is not null && club.Wallet[CurrencyType.Credit] >= next.Credit,
            Errors.NotEnough(CurrencyType.Credit)
        );
        return new(++club.TopLevel, call.Grant(club, next.Earn));
    }

    static object EndTutorial(Call call)
    {
        call.Club.TutorialEnded = true;
        return new { Spirit = Array.Empty<Spirit>() };
    }

    sealed record OtherRequest(string UserId);

    /// <summary><c>Login</c> is false on a load that only brings the profile up to date.</summary>
    sealed record LoadRequest
    {
        public bool? Login { get; init; }
    }

    internal sealed record LevelUpAnswer(int TopLvl, List<RewardLine> Earn);
}

/// <summary>A row of "levelToCredit": the credit a level starts at, and the prize for reaching it.</summary>
sealed record Level(int Lvl, int Credit, Bundle Earn);
