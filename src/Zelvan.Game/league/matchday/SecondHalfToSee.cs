namespace Zelvan.Game;

/// <summary>
/// A league match whose second half the server has played while the player has not yet seen it to its whistle. The
/// server pays the half as it plays it, so a game closed in the middle of it would leave a finished fixture the
/// player never saw end, nor its prize. Its rewards are kept here, on the device, until the full time is shown.
/// </summary>
public static class SecondHalfToSee
{
    const string Key = "LeagueSecondHalfToSee";

    sealed record Kept(int league, int match, List<ItemReward> earn);

    /// <summary>Called as the second half's answer arrives, before anything of it is shown.</summary>
    public static void Keep(int leagueId, MatchEndResponse answer)
    {
        Prefs.SetString(Key, JsonConvert.SerializeObject(new Kept(leagueId, answer.match.id, answer.earn)));
        // A game closed a moment later must still find it.
        Prefs.Save();
    }

    /// <summary>The full time of this league match has been shown.</summary>
    public static void Seen(int matchId)
    {
        if (Read() is { } kept && kept.match == matchId)
            Forget();
    }

    static void Forget() => Prefs.Delete(Key);

    /// <summary>The finished fixture of this league still to be seen, with the rewards it paid.</summary>
    public static MatchEndResponse? Find(LeagueClass league)
    {
        var kept = Read();
        if (kept is null || kept.league != league.id)
            return null;
        if (league.GetMatch(kept.match) is not { IsFinished: true } fixture || !fixture.IsTeam(SignedIn.UserId))
            return null;
        return new() { match = fixture, earn = kept.earn };
    }

    static Kept? Read()
    {
        if (!Prefs.Has(Key))
            return null;
        try
        {
            return JsonConvert.DeserializeObject<Kept>(Prefs.GetString(Key), ExtensionMethods.SafeSettings);
        }
        catch (JsonException)
        {
            Forget();
            return null;
        }
    }
}
