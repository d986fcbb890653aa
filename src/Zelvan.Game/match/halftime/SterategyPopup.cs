namespace Zelvan.Game;

/// <summary>
/// The two sides' plans at half time. Closing it asks the server for the second half, and starts that. Without an
/// answer the player may try again or leave, and take the match up at half time later.
/// </summary>
public sealed class SterategyPopup : BasePopup
{
    static readonly string[] LostMatchCodes = ["Match-Not-Found", "Match-Not-Valid"];

    [Wired]
    internal ItemSterategyGamePlay myItemSterategyGamePlay;

    [Wired]
    internal ItemSterategyGamePlay oppItemSterategyGamePlay;

    [Wired]
    internal KitButton buttonSecondHalf;

    static MatchRuner Runner => MatchRuner.Instance;

    ArrangeProfileClass Tactic => myItemSterategyGamePlay.teamClass.ActiveProfile!;

    public void Init(TeamClass my, TeamClass opp)
    {
        myItemSterategyGamePlay.Init(my);
        oppItemSterategyGamePlay.Init(opp);
    }

    public override void Refresh(bool _OnBack = false)
    {
        myItemSterategyGamePlay.Refresh();
        oppItemSterategyGamePlay.Refresh();
    }

    public override void DeActive(bool _isBack = false)
    {
        // A moving popup does not close, so a second tap must not ask for the half again.
        if (Node.ActiveInHierarchy && !IsRunAnim)
            PlaySecondHalf();
        base.DeActive(_isBack);
    }

    protected override Element Build() =>
        Dialog(
            "HalfTimeTitle",
            1160,
            onClose: null,
            new Row(
                Theme.Gap,
                new ItemSterategyGamePlay().Grow().Ref(out myItemSterategyGamePlay),
                new ItemSterategyGamePlay().Grow().Ref(out oppItemSterategyGamePlay)
            )
                .LeftToRight()
                .Height(440),
            Kit.Button("SecondHalfStarts", Tone.Go, () => DeActive()).Width(340).Ref(out buttonSecondHalf)
        );

    void PlaySecondHalf()
    {
        // A half the server has played already, seen again after the game was closed during it, is not asked for.
        if (Runner.MatchEndData.earn is { Count: > 0 } || Runner.MatchEndData.match.IsFinished)
            Runner.StartHalf2();
        else if (Runner.matchMode == TypeGamePlay.League)
            RequestLeagueHalf();
        else
            RequestHalf();
    }

    void RequestLeagueHalf() =>
        LeagueViews.League.SimulateHalf2(
            new(Runner.MatchEndData.match.id, new(Tactic)),
            response =>
            {
                if (response.StatusCode == StatusCode.HTTP_400_BadRequest)
                    UiHandler.SkipEndMatch();
                else
                {
                    SecondHalfToSee.Keep(LeagueViews.League.id, response.SerializedBody);
                    Runner.StartHalf2();
                }
            },
            OfferWayOut
        );

    void RequestHalf() =>
        HalvexBackend.Instance.Patch<MatchHalf2Request, MatchEndResponse>(
            MatchHalf2Request.Path,
            new(Runner.matchMode, Runner.MatchEndData.match, Tactic, MatchHandler.Instance.MiniGameId),
            OnHalf,
            true
        );

    static void OfferWayOut(Action retry) =>
        NetBoxes.ShowRetryOrLeave(
            "HalfTimeNoAnswer",
            "HalfTimeLater",
            retry,
            () => UiHandler.Instance.LeaveAtHalfTime(Runner.matchMode)
        );

    void OnHalf(HttpResponse<MatchEndResponse> response)
    {
        if (response is { StatusCode: StatusCode.HTTP_200_OK, SerializedBody: { match: { } match } answer })
        {
            Runner.MatchEndData = new(answer) { cost = Runner.MatchEndData.cost };
            match.SetPlayer_statistics();
            SignedIn.Profile.quest.Update(answer.quest);
            Runner.StartHalf2();
        }
        else if (response.StatusCode != StatusCode.HTTP_400_BadRequest || !response.OnErrorHandler(true, AfterRefusal))
            OfferWayOut(RequestHalf);

        // Asking again after a final refusal would hold the player at half time for ever.
        void AfterRefusal(bool _)
        {
            if (
                response.ErrorCode() is var code
                && (MsgHandler.IsFinal(code) || LostMatchCodes.Any(lost => MsgHandler.Instance.IsEquels(lost, code)))
            )
                UiHandler.SkipEndMatch();
            else
                RequestHalf();
        }
    }
}
