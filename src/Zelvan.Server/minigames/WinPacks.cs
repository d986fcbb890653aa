using static Zelvan.Server.ContentFiles;

namespace Zelvan.Server;

/// <summary>One rung of the win-pack ladder: the wins it takes and its packs.</summary>
sealed record WinPackLevel(int Lvl, int Win, List<Bundle> Earn)
{
    public static void Check(List<WinPackLevel> ladder)
    {
        Require(ladder.Count > 0, "the ladder has a rung");
        Require(ladder.Select(level => level.Lvl).Distinct().Count() == ladder.Count, "each rung has its own lvl");
        Require(ladder.Zip(ladder.Skip(1)).All(pair => pair.First.Win < pair.Second.Win), "wins rise rung by rung");
    }
}

/// <summary>The club's climb: its wins, as the history counts them, and the rungs it has been paid.</summary>
sealed record WinPackView(int Count, List<int> TakenPrize)
{
    public static WinPackView Of(Club club) => new(club.History.WinCount, club.WinPacksTaken);
}

partial class Club
{
    public List<int> WinPacksTaken { get; init; } = [];
}

partial record ProfileState
{
    public WinPackView? WinPack { get; init; }
}

static class WinPacks
{
    public static void Map(Api api) => api.Post<TakeRequest>("/api/profile/winpacktakenprize/", Take).Created();

    /// <summary>Pays a rung once, when the club has won as often as it asks.</summary>
    static object Take(Call call, TakeRequest request)
    {
        var club = call.Club;
        var level = call.Content.WinPacks.Find(level => level.Lvl == request.Lvl) ?? throw new Refusal(Errors.NotPrize);
        Refusal.Unless(!club.WinPacksTaken.Contains(level.Lvl), Errors.Taken);
        Refusal.Unless(club.History.WinCount >= level.Win, Errors.NotWin);
        club.WinPacksTaken.Add(level.Lvl);
        var earn = level.Earn.SelectMany(bundle => call.Grant(club, bundle)).ToList();
        return new { Earn = earn, WinPack = WinPackView.Of(club) };
    }

    public static ProfileView WithWinPack(this ProfileView view, Call call) =>
        view with
        {
            Profile = view.Profile with { WinPack = WinPackView.Of(call.Club) },
        };

    sealed record TakeRequest(int Lvl);
}

static partial class Errors
{
    // The client compares these exactly, in this case.
    public const string NotWin = "Not-Win";
    public const string NotPrize = "Not-Prize";
    public const string Taken = "Taken";
}
