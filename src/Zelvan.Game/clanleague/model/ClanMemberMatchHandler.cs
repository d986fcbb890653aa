namespace Zelvan.Game;

/// <summary>One member match with the time of its clan match, which it may be played until.</summary>
public sealed class ClanMemberMatchHandler(MatchMemberInLeague match, long matchTime)
{
    public MatchMemberInLeague ClanMatchResponse { get; private set; } = match;
    public long MatchTime => matchTime;
    public int PK => ClanMatchResponse.Pk;

    /// <summary>The player plays it himself; helping another member does not count.</summary>
    public bool IsMyGamePlay =>
        ClanManager.Current.CurrentMember is { } mine
        && ClanMatchResponse
            .HomePossession.Concat(ClanMatchResponse.AwayPossession)
            .Any(line => RulleInGame(line, mine.Pk));

    public int HomePossession => ClanMatchResponse.HomePossession.Sum(line => line.Possession);
    public int AwayPossession => ClanMatchResponse.AwayPossession.Sum(line => line.Possession);

    public MatchLeagueClanModel GetMatchSlotModel(int indexMatch, bool isLeftBlue) =>
        new(indexMatch, isLeftBlue, HomePossession, AwayPossession);

    static bool RulleInGame(MemberPossession line, int myPk) => line.IsMainMember && line.MemberPk == myPk;

    /// <summary>Always into a new object, as a clone empties its receiver first.</summary>
    public void UpdateMatchMemberInLeague(MatchMemberInLeague latest) =>
        ClanMatchResponse = new MatchMemberInLeague().Clone(latest);
}
