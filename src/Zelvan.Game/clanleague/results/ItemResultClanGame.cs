/*
 * Draws one match of the clan league's week and opens it on a tap. Init stores the match and
 * switches the middle of the row between two layouts laid over each other: the score for a
 * completed match, the clock and day for any other. A tap fetches the stored match behind the
 * loading screen and then opens its menu. Rows are reused, so Init sets each switch and the
 * score's colours anew.
 */
namespace Zelvan.Game;

/// <summary>One clan match of a week: both clans, and the score once it is played or its time until then.</summary>
public sealed class ItemResultClanGame : Component
{
    static readonly Color Winner = new(0, 1, 0, 1);
    static readonly Color Plain = new(1, 1, 1, 1);

    [Wired]
    internal ItemClanVisualUI homeClanVisual,
        awayClanVisual;

    [Wired]
    internal Label txtHomeResult,
        txtAwayResult,
        txtClock,
        txtDay;

    [Wired]
    internal Node midLine,
        toEnd,
        myItem;

    /// <summary>
    /// Null until Init; a tap before then does nothing.
    /// </summary>
    MatchInLeague? m_matchInLeague;

    public MatchInLeague? Match => m_matchInLeague;

    public void Init(MatchInLeague match)
    {
        m_matchInLeague = match;
        homeClanVisual.Init(match.HomeClan, false);
        awayClanVisual.Init(match.AwayClan, false);
        // Decides the layout: the two scores and the line between them take one value, and toEnd
        // the opposite, so the layouts never show together.
        var done = match.IsCompleted;
        txtHomeResult.SetActive(done);
        txtAwayResult.SetActive(done);
        midLine.SetActive(done);
        toEnd.SetActive(!done);
        if (done)
        {
            (txtHomeResult.Text, txtAwayResult.Text) = ($"{match.HomeGoals}", $"{match.AwayGoals}");
            // Only a strictly higher score is green: 2-1 marks the home side, and 1-1 leaves both
            // white.
            txtHomeResult.Color = match.HomeGoals > match.AwayGoals ? Winner : Plain;
            txtAwayResult.Color = match.AwayGoals > match.HomeGoals ? Winner : Plain;
        }
        else
            (txtClock.Text, txtDay.Text) = (match.GetTimeClock, match.GetDay);
        // The list hides its rows before a refill and relies on this call to show those in use.
        SetActive(true);
        myItem.SetActive(ClanManager.Current.IsMyClanMatch(match));
    }

    public void OnClick_ShowMatch() => ShowMatch().Forget();

    async Task ShowMatch()
    {
        // Held in a local, because the row may be given another match while the fetch is awaited;
        // the menu then still opens the one tapped.
        if (m_matchInLeague is not { } match)
            return;
        var ui = UiHandler.Instance;
        ui.Loading.StartLoading();
        var response = await match.Fetch(false);
        // Loading ends before the answer is handled, as a retry goes through ShowMatch again and
        // starts its own.
        ui.Loading.EndLoading();
        response.Handle(
            fetched => ui.ChangeMenu<MatchLeagueClanMenu>(_isClick: false).Init(match),
            onTry: retry =>
            {
                // Declining the retry leaves the player on the list.
                if (retry)
                    OnClick_ShowMatch();
            }
        );
    }

    void SetActive(bool active) => Node.SetActive(active);

    protected override Element Build()
    {
        var row = Kit.Tappable(
            Kit.Box(
                Theme.Plate,
                14,
                new Row(
                    12,
                    Clan(out homeClanVisual),
                    new Node(
                        new Row(
                            10,
                            Score(out txtHomeResult),
                            Kit.Label("-").Strong(30).Muted().RefNode(out midLine),
                            Score(out txtAwayResult)
                        )
                            .Aligned(Align.Center)
                            .Fill(),
                        new Column(
                            2,
                            new Row(6, Kit.Icon("emoji:stopwatch", 22), Kit.Label().Strong().Ref(out txtClock)).Aligned(
                                Align.Center
                            ),
                            Kit.Label().Muted().Centered().Ref(out txtDay)
                        )
                            .Aligned(Align.Center)
                            .Fill()
                            .RefNode(out toEnd)
                    ).Width(170),
                    Clan(out awayClanVisual)
                ).Padded(12, 8)
            ),
            OnClick_ShowMatch
        );
        return row.Height(96).Holding(Kit.OwnMark().Hidden().RefNode(out myItem));

        // The clan visuals receive the row's own tap action, so that a tap on either clan opens
        // the match too.
        Element Clan(out ItemClanVisualUI visual) =>
            new ItemClanVisualUI { Tapped = OnClick_ShowMatch }
                .Grow()
                .Ref(out visual);
    }

    static Label Score(out Label label) => Kit.Label().Strong(34).Centered().Width(60).Ref(out label);
}
