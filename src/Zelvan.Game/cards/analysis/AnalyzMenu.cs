/*
 * Chooses between three outer panels (no running league, no next match, or the study) and, inside
 * the study, between before start, running and finished. Init makes the whole choice from the
 * league's next match and the analyst's profile, and runs again when the countdown ends. Starting
 * and finishing go through the analyst's profile, and their callbacks refresh the last menu and
 * popup instead of switching panels here. While a study runs, Update keeps the price on the button
 * current.
 */
namespace Zelvan.Game;

/// <summary>
/// The analyst's room: he studies the opponent of the next league match, which can be hurried for gems, and then
/// shows what he found.
/// </summary>
public sealed class AnalyzMenu : BaseMenu
{
    [Wired]
    Node CanAnalyz,
        CantAnalyz,
        HasNotOpp,
        BeforeStart,
        ToFinish,
        Finished;

    [Wired]
    Label localizeTimeAnalyst;

    [Wired]
    internal Label localizeToFinish;

    [Wired]
    internal ClockController clockController;

    [Wired]
    internal ItemTeamOVR ItemTeamOVR;

    [Wired]
    CoachCard CoachCard;

    [Wired]
    internal KitButton BTN_StartAnalyst,
        BTN_ToFinishAnalyst,
        BTN_ShowAnalyst;

    TeamClass? TeamClass;
    /// <summary>
    /// The price last written on the button. Update compares against it, so the text is rebuilt
    /// only when the price has changed.
    /// </summary>
    int shownPrice;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;
    static LeagueClass League => Profile.leagueClass;
    static AnalystProfile Analyst => Profile.analyst;

    /// <summary>
    /// A null league fails the pattern too, so Init can use League without a null check once this
    /// has held.
    /// </summary>
    static bool IsLeagueRunning => League is { active: true, Started: true };

    public override void Init()
    {
        base.Init();
        if (Profile.coache.AnalystCoach is { } analyst)
            CoachCard.Init(analyst);
        // All three outer panels are set on each run, because Init is called repeatedly and a
        // panel left on from an earlier run would lie over the right one.
        CanAnalyz.SetActive(IsLeagueRunning);
        CantAnalyz.SetActive(!IsLeagueRunning);
        HasNotOpp.SetActive(false);
        if (!IsLeagueRunning)
            return;

        var next = League.GetNextMatch(Profile.UserId, true);
        if (next is null)
        {
            Analyst.Refresh();
            CanAnalyz.SetActive(false);
            HasNotOpp.SetActive(true);
            return;
        }
        // Refresh comes before the time and match id are read below, so the choice of state rests
        // on what it leaves in the profile. That is why the id is compared a second time further
        // down.
        if (next.id != Analyst.MatchId)
            Analyst.Refresh();
        TeamClass = League.GetTeam(next.GetOpp());
        // Remaining time is tested first and wins over the id. With no time left, a next match 7
        // and a studied match 5 lead to the start button, while 7 and 7 lead to the finished
        // state.
        if (Analyst.HasTime)
        {
            SetToFinish();
            ShowOpponent(false);
        }
        else if (next.id != Analyst.MatchId)
        {
            ShowOpponent(false);
            SetBeforeStart();
        }
        else
        {
            SetFinished();
            ShowOpponent(true);
        }
    }

    /// <summary>
    /// The rating is part of what the analyst finds, so it is asked for only in the finished state.
    /// Without a team the card keeps what it showed before.
    /// </summary>
    void ShowOpponent(bool withRating)
    {
        if (TeamClass is { } team)
            ItemTeamOVR.Init(team, withRating);
    }

    /// <summary>
    /// Turns on the given state and turns off the other two. They fill the same space, so two
    /// active at once would overlap.
    /// </summary>
    void Show(Node panel)
    {
        foreach (var state in (Node[])[BeforeStart, ToFinish, Finished])
            state.SetActive(state == panel);
    }

    void SetBeforeStart()
    {
        Show(BeforeStart);
        // The study's length comes from the coach data and is cast to long for ToTime.
        localizeTimeAnalyst.Text = Kit.Entry(
            "TimeAnamyzArguments",
            ((long)MetaHandler.Instance.CoachDataController.CoachData.analyzeTime).ToTime()
        ).Text;
    }

    void SetToFinish()
    {
        Show(ToFinish);
        // The end method is set before the clock starts, so it is in place whenever the count runs
        // out. It runs Init again, which reaches the finished state once HasTime is false and the
        // match is still the next one.
        clockController.SetEndMethod(_ => Init());
        clockController.Init(Analyst.Unix, true);
        ShowFinishPrice();
    }

    void ShowFinishPrice()
    {
        shownPrice = GetFinishPrice().price;
        localizeToFinish.Text = Kit.Entry("ForceEndAnalyst", GetFinishPrice().ToCurrency(100)).Text;
    }

    // The price falls as the study runs, and the button must ask what the server will charge.
    protected override void Update()
    {
        // The two cheap tests come first, so no price is worked out in the other states or once
        // the time is up.
        if (ToFinish.ActiveSelf && Analyst.HasTime && GetFinishPrice().price != shownPrice)
            ShowFinishPrice();
    }

    void SetFinished()
    {
        Show(Finished);
        // Remembers that the result of this match has been reached. PreviewCoachAnalyz compares
        // the same key with the next match before it opens the result directly, so dropping this
        // write would send each tap on the tile through this room. The -1 stands for nothing
        // stored yet.
        if (Prefs.GetInt(AnalystProfile.LastOpenedKey, -1) != Analyst.MatchId)
            Prefs.SetInt(AnalystProfile.LastOpenedKey, Analyst.MatchId);
    }

    /// <summary>
    /// Worked out anew on each call from the study's end time, so callers get the price of the
    /// moment and not the one on the button.
    /// </summary>
    public CostShopClass GetFinishPrice() => MetaHandler.Instance.CoachDataController.FinishNowPrice(Analyst.Unix);

    public void RequestStartAnalys()
    {
        var next = League.GetNextMatch(Profile.UserId, true);
        Analyst.StartAnalys(
            next?.id ?? 1,
            _ =>
            {
                UiHandler.RefreshLastMenu();
                UiHandler.RefreshPopupLast();
            }
        );
    }

    public void RequestFinishAnalys()
    {
        // Ends here when the currency check fails, so no request is sent.
        if (!ProfileHandler.Instance.CheckCurrency(GetFinishPrice()))
            return;
        Analyst.FinishAnalys(answer =>
        {
            // The cost is taken from the answer, not from the price shown, and is applied only on
            // success. The refresh below follows a failed answer too, which brings the screen back
            // in line with the profile.
            if (answer.IsOkOrCreated())
                ProfileHandler.Instance.ApplyItem(answer.SerializedBody.cost, false, false, false, true);
            UiHandler.RefreshLastMenu();
            UiHandler.RefreshPopupLast();
        });
    }

    /// <summary>Loads the opponent's team afresh, then opens what the analyst found.</summary>
    public void OnClickShowAnalyz()
    {
        if (League.GetNextMatch(Profile.UserId, true) is not { } next)
            return;
        // The callback ignores its argument and reads the team from the league again, using the
        // match captured before the request. PreviewCoachAnalyz calls this method without opening
        // this menu first, so it must not depend on fields that Init sets, such as TeamClass.
        League.GetTeam(
            _ => UiHandler.ChangeMenu<ShowAnalyzMenu>().Init(League.GetTeam(next.GetOpp())),
            next.GetOpp(),
            true
        );
    }

    /// <summary>
    /// The three outer panels share one node and each fills it. Only CanAnalyz starts visible, and
    /// Init settles which one stays.
    /// </summary>
    protected override Element Build() =>
        FullScreen(
            NameMenu.CoachAnalyz,
            "AnalysisTitle",
            new Row(
                Theme.Gap,
                Kit.Panel(new CoachCard(150).Ref(out CoachCard), Kit.Text("AnalystIntro").Muted().Centered().Wrapped())
                    .Width(300),
                new Node(
                    Kit.Panel(
                            Kit.Header("AnalysisOpponent"),
                            // Cards as large as the heading holds, so that their names read.
                            new ItemTeamOVR(3, 0.95f)
                                .Height(150)
                                .Ref(out ItemTeamOVR),
                            new Node(
                                State(
                                    out BeforeStart,
                                    Kit.Label().Centered().Ref(out localizeTimeAnalyst),
                                    Kit.Button("AnalysisStart", Tone.Go, RequestStartAnalys)
                                        .Width(300)
                                        .Ref(out BTN_StartAnalyst)
                                ),
                                State(
                                    out ToFinish,
                                    Kit.Text("AnalysisRunning").Centered(),
                                    new ClockController().Height(40).Ref(out clockController),
                                    Kit.Button(Kit.Label().Ref(out localizeToFinish), Tone.Price, RequestFinishAnalys)
                                        .Width(300)
                                        .Ref(out BTN_ToFinishAnalyst)
                                ),
                                State(
                                    out Finished,
                                    Kit.Text("AnalysisReady").Centered().Tinted(Theme.Good),
                                    Kit.Button("AnalysisShow", Tone.Go, OnClickShowAnalyz)
                                        .Width(300)
                                        .Ref(out BTN_ShowAnalyst)
                                )
                            ).Grow()
                        )
                        .Fill()
                        .RefNode(out CanAnalyz),
                    Kit.Panel(Kit.Empty("AnalysisNoLeague", "emoji:trophy").Grow())
                        .Fill()
                        .Hidden()
                        .RefNode(out CantAnalyz),
                    Kit.Panel(Kit.Empty("AnalysisNoOpponent", "emoji:calendar").Grow())
                        .Fill()
                        .Hidden()
                        .RefNode(out HasNotOpp)
                ).Grow()
            )
        );

    /// <summary>
    /// Each state starts hidden, so nothing shows inside the study panel until Init has chosen one
    /// through Show.
    /// </summary>
    static Element State(out Node state, params Element[] rows) =>
        new Column(14, rows).Aligned(Align.Center).Fill().Hidden().RefNode(out state);
}
