/*
 * Reports on a match and, on closing, passes its rewards on. Init stores the opponent, the result
 * and a folded copy of the match, then Show fills the header and best players. The bars wait for
 * the opening animation: Show blanks them, and EndAnimComplate calls SetProgress once the popup
 * stands, whereas a popup already open is filled at once. The field earn comes from the caller or,
 * for a finished match of goal chances, from the answer in EndGoalChance, and is used up in
 * OnDeActive.
 */
namespace Zelvan.Game;

/// <summary>A match's score, statistics and best players: at half time, at the end, and from the calendar.</summary>
public sealed partial class EndMatchPopup : BasePopup
{
    const float SoundDelay = 0.125f;

    [Wired]
    internal KitButton buttonContinue;

    [Wired]
    internal ItemResultMatchLeague ItemResultMatchLeague;

    [Wired]
    internal DublProgressHandler progressBallPossession;

    [Wired]
    internal DublProgressHandler progressShots;

    [Wired]
    DublProgressHandler progressShotsOnTarget;

    [Wired]
    internal DublProgressHandler progressPass;

    [Wired]
    DublProgressHandler progressCorner;

    [Wired]
    DublProgressHandler progressFoul;

    [Wired]
    CardCharecters cardCharecterLeft;

    [Wired]
    CardCharecters cardCharecterRight;

    [Wired]
    LocalizedText title;

    ProfileClass profileClass;
    LeagueMatchClass? leagueMatchClass;
    List<ItemReward>? earn;
    bool isLeague;

    public MatchResultType matchResultType { get; private set; }

    static TypeGamePlay PlayedMode => MatchRuner.Instance.matchMode;

    /// <param name="match">With none, the match played last. It is left as it is.</param>
    /// <param name="earn">Handed to the reward popup on closing.</param>
    public void Init(
        ProfileClass opponent,
        LeagueMatchClass? match,
        MatchResultType result,
        List<ItemReward>? earn,
        bool isLeague,
        bool isGameFinish
    )
    {
        this.earn = earn;
        // The sound is put off by SoundDelay, and PlayResultSound reads matchResultType when it
        // runs, after the assignment further down.
        if (!isGameFinish)
            SpecialHandler.Instance.ToNextTime(PlayResultSound, SoundDelay);
        // By the mode, not by its view: a league shown in the static view would otherwise be refused and lose its rewards.
        else if (PlayedMode == TypeGamePlay.GoalChance)
            EndGoalChance();

        match ??= MatchHandler.Instance.Match?.match;
        if (match is null)
            return;
        // An opponent without an id takes it from the match, since ShowBestPlayer tells home from
        // away by the team's id. This writes into the profile passed in.
        if (string.IsNullOrEmpty(opponent.team.id))
            opponent.team.id = match.GetOpp();
        (profileClass, leagueMatchClass, matchResultType, this.isLeague) = (opponent, Folded(match), result, isLeague);
        Show();
    }

    public override void Refresh(bool _OnBack = false) => Show();

    public override void EndAnimComplate(bool _isShow)
    {
        if (_isShow)
            SetProgress();
    }

    public void SetProgress()
    {
        // Folded leaves a match that has kicked off with a single set, so the first one holds the
        // whole match; with no set, or no statistics in it, blank ones are compared.
        var set = leagueMatchClass?.result.FirstOrDefault();
        var (home, away) = (set?.home_statistics ?? new(), set?.away_statistics ?? new());
        progressBallPossession.Init(home.possession, away.possession, "%");
        progressPass.Init(home.passes, away.passes);
        progressShots.Init(home.shots, away.shots);
        progressShotsOnTarget.Init(home.shotsonTarget, away.shotsonTarget);
        progressFoul.Init(home.fouls, away.fouls);
        progressCorner.Init(home.corners, away.corners);
    }

    public override void OnDeActive(bool _isBack, bool isToNext)
    {
        // Has to come before the result is reset below, because the reward popup takes
        // matchResultType as well.
        if (earn is { Count: > 0 } lines)
        {
            var source = isLeague ? SourcePrizeType.League : SourcePrizeType.GamePlay;
            UiHandler.GoPopupSafeMode<GamePlayRewardPopup>().Init(source, lines, matchResultType, -1);
        }
        // Cleared once handed over, so closing again does not open the rewards twice.
        earn = null;
        UiHandler.SetEndedPopup(() => matchResultType = MatchResultType.None);
        // Passes true whatever isToNext says, so closing moves the popup queue on.
        base.OnDeActive(_isBack, true);
    }

    /// <summary>A copy of the match with its halves added up into one.</summary>
    static LeagueMatchClass Folded(LeagueMatchClass match)
    {
        var whole = new LeagueMatchClass();
        whole.Clones(match);
        // The copy works out player statistics itself when both lists are empty; otherwise it
        // shares the match's own object.
        if (match.player_statistics is { home_team: [], away_team: [] })
            whole.SetPlayer_statistics();
        else
            whole.player_statistics = match.player_statistics;
        if (whole.HasKickedOff)
        {
            var (home, away) = (Total(set => set.home_statistics), Total(set => set.away_statistics));
            // Each half's shares make a hundred, and so must their averages, whatever the rounding.
            if (home is not null && away is not null && home.possession + away.possession > 0)
            {
                // Sums of 115 and 85 give 57.5, which rounds to 58, and the away side gets the
                // remaining 42; taking the remainder keeps the total at 100.
                int share = (int)MathF.Round(100f * home.possession / (home.possession + away.possession));
                (home.possession, away.possession) = (share, 100 - share);
            }
            whole.result =
            [
                new()
                {
                    home_team = match.GoalHome,
                    away_team = match.GoalAway,
                    home_statistics = home,
                    away_statistics = away,
                },
            ];
        }
        return whole;

        // Aggregate has no starting value and throws on an empty list, so Total is called only
        // after the HasKickedOff check. It reads whole.result, so both totals must be taken before
        // that list is replaced.
        TeamStatistics? Total(Func<LeagueMatchSetClass, TeamStatistics?> side) =>
            whole.result.Select(side).Aggregate((sum, half) => sum + half);
    }

    void Show()
    {
        if (leagueMatchClass is not { } match)
            return;
        // The opponent's team is passed along only when the signed-in player took part; for a
        // match between others the item works from the match alone.
        if (match.IsTeam(SignedIn.UserId))
            ItemResultMatchLeague.Init(match, profileClass.team);
        else
            ItemResultMatchLeague.Init(match);
        title.SetLocalized(matchResultType == MatchResultType.None ? "TitleMatchSoFar" : $"Title{matchResultType}");
        ShowBestPlayer(cardCharecterLeft, ItemResultMatchLeague.leftPlayer.team, match);
        ShowBestPlayer(cardCharecterRight, ItemResultMatchLeague.rightPlayer.team, match);
        if (Node.ActiveSelf && !IsRunAnim)
            SetProgress();
        else
            Node.FindAll<DublProgressHandler>().ForEach(bar => bar.ResetVisual());
    }

    static void ShowBestPlayer(CardCharecters card, TeamClass team, LeagueMatchClass match)
    {
        var counts = match.player_statistics;
        // The side's best is looked up by its pk in the team; if that finds no player, the card
        // and its caption are hidden.
        var best = team.GetPlayer(
            (match.IsHomeTeam(team.id) ? counts.GetHomeTeamBestPlayer() : counts.GetAwayTeamBestPlayer())?.pk
        );
        card.Node.Parent!.SetActive(best is not null);
        if (best is not null)
            card.Init(best, team.id != SignedIn.UserId, false, true, false, default, 0, false);
    }

    void PlayResultSound()
    {
        Log.Info("EndMatch Play Sound");
        var tune = matchResultType == MatchResultType.Loss ? SourceMusicType.LoseResult : SourceMusicType.WinResult;
        EndWin.PlayOutcome(matchResultType, SourceMusicType.Back_WinResult, true, tune);
    }

    /// <summary>A match of goal chances is paid by a call of its own, once the final score is known.</summary>
    void EndGoalChance()
    {
        if (MatchHandler.Instance.Match is not { } played)
            return;
        // The rewards arrive with the answer and go into earn for OnDeActive to hand over; a
        // refusal leaves none.
        new GameModeClass().EndGameMode(
            new(played.match, PlayedMode),
            response => earn = played.earn = response.SerializedBody.earn,
            onRefused: () => earn = null
        );
    }
}
