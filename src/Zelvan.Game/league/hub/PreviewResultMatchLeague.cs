/*
 * Shows the player's last finished league match, or one line saying why there is none. Init reads
 * the shared league, picks one of four states and, when there is a match, fills in the opponent,
 * the score and the outcome. Build makes the controls that Init switches, so it has to come first.
 * A tap opens the results of the whole league.
 */
namespace Zelvan.Game;

/// <summary>The player's latest result; it opens the results of the whole league.</summary>
public sealed class PreviewResultMatchLeague : Component
{
    [Wired]
    ItemTeamOVR ItemTeamOVR;

    [Wired]
    internal Label txtResultWin;

    [Wired]
    internal Label txtStateResult;

    [Wired]
    Node winState;

    [Wired]
    Node finish;

    [Wired]
    Node txtAfterJoin;

    [Wired]
    Node noResultYet;

    public void Init()
    {
        var league = LeagueViews.League;
        bool isFull = league.members.Count == LeagueViews.Tier.capacity;
        // A match is looked for only in a full, running league. The switches below then leave
        // exactly one state on: not full, full but not active, active without a result, or a
        // result.
        var last = league.active && isFull ? league.GetEndMatch() : null;
        finish.SetActive(isFull && !league.active);
        txtAfterJoin.SetActive(!isFull);
        noResultYet.SetActive(isFull && league.active && last is null);
        winState.SetActive(last is not null);
        ItemTeamOVR.SetActive(last is not null);
        if (last is null)
            return;
        // The opponent's row is already switched on; when the league has no such team, its content
        // is left as it was and the score is still written.
        if (league.GetTeam(last.GetOpp()) is { } opponent)
            ItemTeamOVR.Init(opponent, true, true, true);
        // The outcome is judged from the player's side, whatever order the score is printed in.
        // For a player away in a match that ended 1 to 3, scored is 3 and conceded 1, a win; the
        // label reads 1-3 when HomeIsLeft is set and 3-1 otherwise.
        var (scored, conceded) = last.IsHomeTeam() ? (last.GoalHome, last.GoalAway) : (last.GoalAway, last.GoalHome);
        // Read as the match's board and the results were: the hosts' goals at the left where the league puts them there.
        var (left, right) =
            LeagueViews.HomeIsLeft || last.IsHomeTeam() ? (last.GoalHome, last.GoalAway) : (scored, conceded);
        txtResultWin.Text = $"{left}-{right}";
        if (scored == conceded)
            txtStateResult.Text = "<color=white>تساوی";
        else
            SetState(scored > conceded);
    }

    /// <summary>
    /// Knows no draw; Init writes that text itself before it would get here.
    /// </summary>
    public void SetState(bool isWin) => txtStateResult.Text = isWin ? "<color=green>پیروز" : "<color=red>باخت";

    public void OnClick() => UiHandler.Instance.ChangeMenu<ResultMatchLeague>();

    protected override Element Build() =>
        Kit.Tile(
            "emoji:goal-net",
            "LeagueResults",
            OnClick,
            Kit.Text("ResultsTileBeforeLeague").Muted().RefNode(out txtAfterJoin),
            Kit.Text("ResultsTileNone").Muted().RefNode(out noResultYet),
            Kit.Text("LeagueIsOver").Muted().RefNode(out finish),
            new Row(8, Kit.Label().Strong().Ref(out txtStateResult), Kit.Label().Strong().Ref(out txtResultWin))
                .Named("WinState")
                .RefNode(out winState),
            new Row(
                6,
                Kit.Picture().Size(26).Ref(out var crest),
                Kit.PlainLabel().Muted().Grow().Ref(out var name)
            ).Having(
                new ItemTeamOVR
                {
                    imgIconTeam = crest,
                    txtNameTeam = name,
                    hasColor = false,
                    hastextColor = false,
                },
                out ItemTeamOVR
            )
        );
}
