/*
 * Sets two clubs side by side around a dash, each drawn by its own ItemPlayerResultMatchLeague. A
 * league fixture puts the home club on the left and marks the row if the signed-in player takes
 * part. A match of the player's own takes the opponent as an argument, uses the profile's team for
 * the other side and chooses the places by HomeIsLeft. A tap on a crest comes back to this row,
 * which opens the profile of the club shown there.
 */
namespace Zelvan.Game;

/// <summary>The score line of a match.</summary>
public sealed class ItemResultMatchLeague : ActiveHandler
{
    [Wired]
    internal ItemPlayerResultMatchLeague leftPlayer;

    [Wired]
    internal ItemPlayerResultMatchLeague rightPlayer;

    [Wired]
    Node ownMark;

    public LeagueMatchClass? Match { get; private set; }

    /// <summary>A fixture between two clubs of the league.</summary>
    public void Init(LeagueMatchClass match)
    {
        Match = match;
        SetActive(true);
        // Rows are reused for other fixtures, so the mark is set both ways each time.
        ownMark.SetActive(match.IsTeam(SignedIn.UserId));
        rightPlayer.Init(match, false);
        leftPlayer.Init(match, true);
        SignedIn.Profile.team.id = SignedIn.UserId;
    }

    /// <summary>A match of the player's against the given team.</summary>
    public void Init(LeagueMatchClass match, TeamClass team)
    {
        Match = match;
        var own = SignedIn.Profile.team;
        // Has to come before the sides are filled, since they compare this id with the match and
        // with the signed-in user.
        own.id = SignedIn.UserId;
        ownMark.SetActive(false);
        // The player stands on the left unless HomeIsLeft is set and he plays away; only then does
        // the opponent take the left.
        var (left, right) = LeagueViews.HomeIsLeft && !match.IsHomeTeam() ? (team, own) : (own, team);
        leftPlayer.Init(left, match);
        rightPlayer.Init(right, match);
    }

    /// <summary>
    /// The flag really picks the left half, which may hold the away club after the overload with a
    /// team. The id is read at the tap, so it belongs to the match shown at that moment.
    /// </summary>
    public void OnClick_GetOtherProfile(bool isHome) =>
        LeagueViews.OpenProfile((isHome ? leftPlayer : rightPlayer).team.id, isLeague: false);

    protected override Element Build() =>
        Kit.Box(
                Theme.Plate,
                Theme.ControlRadius,
                Kit.OwnMark(Theme.ControlRadius).RefNode(out ownMark),
                new Row(
                    20,
                    new ItemPlayerResultMatchLeague(true, () => OnClick_GetOtherProfile(true))
                        .Grow()
                        .Ref(out leftPlayer),
                    new ItemPlayerResultMatchLeague(false, () => OnClick_GetOtherProfile(false))
                        .Grow()
                        .Ref(out rightPlayer)
                )
                    .LeftToRight()
                    .Padded(new Edges(Left: 16, Top: 8, Right: 16)),
                Kit.Label("-").Strong(32).Tinted(Theme.Muted).Centered().Size(20, 72).At(Align.Top, y: -8)
            )
            .Height(122);
}
