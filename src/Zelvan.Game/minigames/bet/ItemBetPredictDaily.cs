/*
 * Shows one row of the day's match list. Init stores the match and the player's prediction, then
 * fills the time, the teams and the mark; Refresh repaints only the time and the mark from what is
 * stored, so Init has to come first. Until the match's end date the time label is left to a
 * ClockController, whose end callback repaints the same two parts. SetPredictAnswer swaps a dash
 * for a CheckMark once there is something to tell.
 */
namespace Zelvan.Game;

/// <summary>One match of the day: its kick-off or state, its two teams, and whether the player has predicted it.</summary>
public sealed class ItemBetPredictDaily : ActiveHandler
{
    [Wired]
    internal Label timeState;

    [Wired]
    ClockController clock;

    [Wired]
    internal LocalizedText teams;

    [Wired]
    Image flagHome;

    [Wired]
    Image flagAway;

    [Wired]
    internal CheckMark checkMark;

    [Wired]
    internal Node NotPredict;

    BetGameData? betGameClass;
    BetMiniGameClass? betMiniGameClass;

    public void Init(BetGameData match, BetMiniGameClass? prediction)
    {
        SetActive(true);
        (betGameClass, betMiniGameClass) = (match, prediction);
        SetTimeState();
        SetTeams();
        SetPredictAnswer();
    }

    public void Refresh()
    {
        SetTimeState();
        SetPredictAnswer();
    }

    public void SetTimeState()
    {
        var match = betGameClass!;
        if (match.IsEndDate)
        {
            // The clock holds this same label as its txtTime, so it is stopped before the label
            // gets its final text.
            clock.KillCoroutine();
            timeState.Text = match.HasResult ? "Ended".GetLocalizedString() : "...";
            return;
        }
        // By the end of the countdown the mark may have changed as well: a match without a
        // prediction goes from dash to cross.
        clock.SetEndMethod(_ =>
        {
            SetTimeState();
            SetPredictAnswer();
        });
        clock.Init(match.Time, true, true);
    }

    public void SetTeams()
    {
        var match = betGameClass!;
        teams.SetLocalizedStringArguments("DashKey", match.Home.GetLocalizedString(), match.Away.GetLocalizedString());
        flagHome.Sprite = Sprites.Get(match.Home);
        flagAway.Sprite = Sprites.Get(match.Away);
    }

    public void SetPredictAnswer()
    {
        // A prediction gives a tick at any time; without one, the row shows the dash before the
        // end date and the cross after it.
        bool marked = betMiniGameClass is not null || betGameClass!.IsEndDate;
        NotPredict.SetActive(!marked);
        checkMark.SetActive(marked);
        if (marked)
            checkMark.Init(betMiniGameClass is not null);
    }

    protected override Element Build() =>
        Kit.ListRow(
            Kit.PlainLabel()
                .Strong(Theme.MutedSize)
                .Tinted(Theme.Highlight)
                .Width(86)
                .Ref(out timeState)
                .Having(new ClockController { txtTime = timeState }, out clock),
            new Image().Size(28).Ref(out flagHome),
            Kit.Label().Grow().Bound(out teams),
            new Image().Size(28).Ref(out flagAway),
            new Node(
                new CheckMark().Ref(out checkMark),
                Kit.Label("—").Muted().Centered().RefNode(out NotPredict)
            ).Size(32)
        );
}

/// <summary>A tick for a predicted match, a cross for one that started without a prediction.</summary>
public sealed class CheckMark : ActiveHandler
{
    [Wired]
    Node right;

    [Wired]
    Node wrong;

    public void Init(bool isRight)
    {
        right.SetActive(isRight);
        wrong.SetActive(!isRight);
    }

    protected override Element Build() =>
        new Node(
            Kit.Icon("emoji:check-mark-button", 28).CenteredAt(Align.Center).RefNode(out right),
            Kit.Icon("emoji:cross-mark", 28).CenteredAt(Align.Center).RefNode(out wrong)
        ).Size(32);
}
