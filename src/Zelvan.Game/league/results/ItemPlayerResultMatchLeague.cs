/*
 * Fills one half of a score line from a match and a team: score, names, crest and the minutes of
 * the goals. Both Init overloads end in the same one, which stores the team and the match before
 * calling the three setters, because those read the stored pair. Which goals belong to this club
 * is decided by comparing team.id with the match's home id, so the id has to be right before any
 * setter runs. The isLeft flag affects layout only; a club on the left is not necessarily the home
 * side.
 */
namespace Zelvan.Game;

/// <summary>One club of a result: its crest, its goals and who scored them.</summary>
public sealed class ItemPlayerResultMatchLeague(bool isLeft, Action onClick) : Component
{
    [Wired]
    internal Label txtCountWin;

    [Wired]
    internal Label GoalScorers;

    [Wired]
    Image LogoTeam;

    [Wired]
    Label txtNameTeam;

    [Wired]
    Label txtNamePlayer;

    LeagueMatchClass LeagueMatchClass;

    public TeamClass team { get; private set; } = new();

    /// <summary>
    /// An id that is not the home one counts as away, including an id that is in neither place.
    /// </summary>
    bool IsHome => LeagueMatchClass.home_team == team.id;

    public void Init(LeagueMatchClass match, bool isHome)
    {
        string id = isHome ? match.home_team : match.away_team;
        // A club the league does not know is replaced by an empty team with only the id, which is
        // enough for the score to be shown.
        Init(LeagueViews.League.GetTeam(id) ?? new() { id = id }, match);
    }

    public void Init(TeamClass team, LeagueMatchClass match)
    {
        (this.team, LeagueMatchClass) = (team, match);
        // Without an id the home test and the score would both miss, so it is taken from the
        // match. This writes to the team object that was passed in.
        if (string.IsNullOrEmpty(team.id))
            team.id = match.IsHomeTeam() ? match.home_team : match.away_team;
        SetCountWinV2();
        SetTeam();
        SetGoalScorers();
    }

    /// <summary>
    /// Before kick-off the score is blank rather than 0. A team that plays no part in the match
    /// leaves the label's text as it was. Only the signed-in player's own club is coloured by its
    /// result.
    /// </summary>
    public void SetCountWinV2()
    {
        string color = team.id == SignedIn.UserId ? LeagueViews.ColorTag(LeagueMatchClass.ResultFor(team.id)) : "";
        if (!LeagueMatchClass.HasKickedOff)
            txtCountWin.Text = "";
        else if (LeagueMatchClass.IsTeam(team.id))
            txtCountWin.Text = color + (IsHome ? LeagueMatchClass.GoalHome : LeagueMatchClass.GoalAway);
    }

    public void SetTeam() =>
        (txtNameTeam.Text, txtNamePlayer.Text, LogoTeam.Sprite) = (
            team.name ?? "",
            team.CoachName,
            LeagueViews.Crest(team.logo)
        );

    /// <summary>
    /// A goal is listed only if its last toucher is found in this team, so the list can be shorter
    /// than the score, which is read from the match itself. Time is divided by 60 for the minute:
    /// 720 shows as 12'.
    /// </summary>
    public void SetGoalScorers() =>
        GoalScorers.Text = string.Concat(
            from goal in LeagueMatchClass.GetGoalBlock(IsHome ? TeamNames.TeamA : TeamNames.TeamB)
            let scorer = team.GetPlayer(goal.FinalEvent.LastTouched)
            where scorer is not null
            select Extention.GetLocalizedStringOrText("PlayerNickname", scorer.id, "default")
                + $"<color=#00ff00>\u00a0\u00a0{goal.Possession.Time / 60}'</color>    "
        );

    protected override Element Build()
    {
        // Text is justified towards the middle of the score line, and the right club's row is
        // turned round so that both scores stand beside the dash.
        var inward = isLeft ? Align.Right : Align.Left;
        var club = new Row(
            12,
            Kit.Label().Strong(40).Centered().Width(56).Ref(out txtCountWin),
            new Button(Kit.Picture().Ref(out LogoTeam)).OnClick(onClick).Size(68),
            new Column(
                0,
                Kit.PlainLabel().Strong(22).Justified(inward).Ref(out txtNameTeam),
                Kit.PlainLabel().Muted(Theme.SmallSize).Justified(inward).Ref(out txtNamePlayer)
            )
                .Aligned(Align.Center)
                .Grow()
        ).Height(72);
        return new Column(
            0,
            isLeft ? club : club.LeftToRight(),
            new Node(Kit.Label().Font(Theme.MutedSize).Justified(inward).Fill((14f, 0f)).Ref(out GoalScorers)).Height(
                42
            )
        );
    }
}
