/*
 * Shows the state of the analyst's study on a tile and decides where a tap leads. Init reads the
 * profile and calls SetTitle, which shows either the countdown or, in a running league, the ended
 * text; the clock calls SetTitle again when it runs out. A tap opens the result directly if
 * CanShowDetail holds, and otherwise the analysis room.
 */
namespace Zelvan.Game;

/// <summary>The analysis tile: the analyst, and the countdown of his study or its result.</summary>
public sealed class PreviewCoachAnalyz : Component
{
    [Wired]
    internal CoachCard coachCard;

    [Wired]
    internal ClockController ClockController;

    [Wired]
    Label localizeTimer;

    [Wired]
    internal Button button;

    /// <summary>
    /// Set by Init, which must run before SetTitle; while it is null, SetTitle acts as if no time
    /// were left.
    /// </summary>
    AnalystProfile? analyst;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;
    static LeagueClass League => Profile.leagueClass;

    public void Init()
    {
        if (Profile.coache.AnalystCoach is { } entry)
            coachCard.Init(entry);
        analyst = Profile.analyst;
        ClockController.Node.SetActive(false);
        SetTitle();
    }

    void SetTitle()
    {
        localizeTimer.Node.SetActive(false);
        if (analyst is { HasTime: true })
        {
            // When the count ends, SetTitle runs again, finds HasTime false and goes on to hide
            // the clock below. The early return keeps that hiding away from a running clock.
            ClockController.SetEndMethod(_ => SetTitle());
            ClockController.Init(analyst.Unix, true, true);
            return;
        }
        if (League is { active: true, Started: true })
        {
            localizeTimer.Node.SetActive(true);
            localizeTimer.Text = Kit.Entry("EndedAnalyst").Text;
        }
        ClockController.Node.SetActive(false);
    }

    /// <summary>Only a finished study of the very next match opens at once; an older one would show the wrong side.</summary>
    public bool CanShowDetail() =>
        League is { active: true, Started: true }
        && League.GetNextMatch(Profile.UserId, true) is { } next
        && Profile.analyst.MatchId == next.id
        && Profile.analyst.CanShow(next.id)
        && Profile.analyst.MatchId == Prefs.GetInt(AnalystProfile.LastOpenedKey, -1);

    public void OnClick()
    {
        // The stored id is written when the analysis room reaches its finished state. So with next
        // match 12, the first tap after the study opens the room, and later taps go straight to
        // the result until the next match is another one. The menu is only fetched here, not
        // initialised, before its method is called.
        if (CanShowDetail())
            UiHandler.Instance.GetMenu<AnalyzMenu>().OnClickShowAnalyz();
        else
            UiHandler.Instance.ChangeMenu<AnalyzMenu>();
    }

    protected override Element Build() =>
        Kit.Tappable(
                Kit.Surface(
                    new Row(
                        14,
                        Kit.Icon("emoji:bar-chart", 76),
                        new Column(
                            4,
                            Kit.Text("AnalysisTile").Heading(),
                            Kit.Text("AnalysisTileHint").Muted().Wrapped(),
                            new ClockController().Height(30).Ref(out ClockController),
                            Kit.Label().Tinted(Theme.Good).Ref(out localizeTimer)
                        )
                            .Aligned(Align.Center)
                            .Grow(),
                        new CoachCard(110).Ref(out coachCard)
                    ).Padded(Theme.Padding)
                ),
                OnClick
            )
            .Ref(out button);
}
