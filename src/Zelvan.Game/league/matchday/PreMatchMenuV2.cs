/*
 * Leads from the line-up to the playback of a match. One Init is given the server's answer, and
 * the other requests it through End while the panels animate. The answer is kept in the shared
 * MatchHandler as Current.Match, where null means there is nothing to play yet. OnNext reads that,
 * together with the two request flags, to decide what a press does, and KickOff passes the sides
 * on to the gameplay. OnFirstHalf handles the reply and either continues, offers a retry or leaves
 * the screen.
 */
namespace Zelvan.Game;

/// <summary>The two clubs before kick-off. Outside the league, the first half is asked for while they line up.</summary>
public sealed partial class PreMatchMenuV2 : SpecialMenu
{
    [Wired]
    internal KitButton buttonNext;

    [Wired]
    internal ItemPreviewMatchV2 myItemPreviewMatch;

    [Wired]
    internal ItemPreviewMatchV2 itemPreviewMatch;

    [Wired]
    internal LocalizedText Title;

    ProfileClass ProfileClass;
    /// <summary>
    /// A copy of the signed-in player's team outside the league, but the profile's own object in
    /// the Init that takes an answer.
    /// </summary>
    TeamClass MyTeam;
    string UserName = "";
    int? miniGameId;
    /// <summary>
    /// Tells which Init was used: true when the answer was handed in, whatever the mode.
    /// </summary>
    bool isLeague;
    /// <summary>
    /// True from sending the request until its reply, which keeps End from sending a second one.
    /// </summary>
    bool IsRequestEndingMatch;
    /// <summary>
    /// True when the player is waiting for the reply, so that its arrival closes the loading
    /// display and moves on.
    /// </summary>
    bool isShowLoading;

    public TypeGamePlay currentTypeGamePlay { get; private set; }

    /// <summary>The text of the last answer that carried a match.</summary>
    public string? LastMatch { get; private set; }

    static MatchHandler Current => MatchHandler.Instance;

    /// <summary>A side for the playback, which may change its copy of the team.</summary>
    public static ProfileClass ProfileOf(TeamClass? team)
    {
        var side = new ProfileClass();
        side.team.Clone(team);
        return side;
    }

    /// <summary>For a match outside the league, which the server has yet to play.</summary>
    public void Init(string userName, ProfileClass opponent, TypeGamePlay mode, int? miniGameId = null)
    {
        // Enter comes first because it clears the match and flags of the previous visit. A request
        // flag still set would make End below return without asking.
        Enter(null, opponent, mode, miniGameId);
        UserName = userName;
        MyTeam = ProfileOf(SignedIn.Profile.team).team;
        if (!MetaHandler.Instance.ActiveHandler.FriendlyHasSpirit)
            MyTeam.FullPlayerSprite();
        myItemPreviewMatch.Init(MyTeam, mode != TypeGamePlay.League);
        itemPreviewMatch.Init(opponent.team, mode != TypeGamePlay.League);
        // Sent quietly, since the player is still watching the line-up. OnNext turns it into a
        // visible wait if he presses before the reply.
        End(false, false, mode);
    }

    /// <summary>For a league fixture or a replay, whose answer is here already.</summary>
    public void Init(MatchEndResponse answer, ProfileClass opponent, TypeGamePlay mode)
    {
        Enter(answer, opponent, mode, null);
        MyTeam = SignedIn.Profile.team;
        // The player's club moves to the right only for an away match while HomeIsLeft is on. With
        // it off, his club stays on the left, home or away.
        bool isOnRight = LeagueViews.HomeIsLeft && !answer.match.IsHomeTeam();
        (isOnRight ? itemPreviewMatch : myItemPreviewMatch).Init(MyTeam, false);
        (isOnRight ? myItemPreviewMatch : itemPreviewMatch).Init(opponent.team, true);
    }

    /// <summary>Asks the server for the first half.</summary>
    public void End(bool isShowLoading, bool isShowGamePlay, TypeGamePlay mode)
    {
        if (IsRequestEndingMatch)
            return;
        (IsRequestEndingMatch, Current.Match, this.isShowLoading) = (true, null, isShowLoading);
        HalvexBackend.Instance.Patch<EndMatchRequest, MatchEndResponse>(
            EndMatchRequest.Path,
            new(UserName, mode, miniGameId),
            response => OnFirstHalf(response, isShowGamePlay, mode),
            isShowLoading
        );
    }

    /// <summary>The first press only cuts the line-up short.</summary>
    public void OnNext()
    {
        // Both panels start together with the same timings, so asking one is enough. Once the
        // cards rest, a press plays the match if it is here, sends a request if none is running,
        // or shows the loading for the running one. Further presses during that wait do nothing.
        if (myItemPreviewMatch.IsRinAnim())
        {
            myItemPreviewMatch.FinishAnim();
            itemPreviewMatch.FinishAnim();
            AudioHanlder.Instance?.ChangeAudio(0, false, SourceMusicType.PrematchShowCard, true, 1);
        }
        else if (Current.Match is { } answer)
            KickOff(answer);
        else if (!IsRequestEndingMatch)
            End(true, true, currentTypeGamePlay);
        else if (!isShowLoading)
        {
            // The request was sent without loading, so the flag is raised here for OnFirstHalf to
            // find.
            isShowLoading = true;
            UiHandler.Loading.StartLoading();
        }
    }

    public void SetTitle()
    {
        const LocalizeStringTable Messages = LocalizeStringTable.Message;
        // For the league, the week is that of the match at hand, else of the next one the player
        // can start, else the tier's capacity less one: 20 gives 19. A mode without a case of its
        // own uses its name as the text key.
        Title.Reference = currentTypeGamePlay switch
        {
            // A replay is of its own week, not of the next one to play.
            TypeGamePlay.League => "TitleGameDay".GetLocalized(
                Messages,
                Current.Match?.match is { stage: > 0 } fixture
                    ? fixture.stage
                    : LeagueViews.League.GetNextMatch(SignedIn.UserId, canPlay: true)?.stage
                        ?? LeagueViews.Tier.capacity - 1
            ),
            TypeGamePlay.Friendly => "TitleGameDayFriendly".GetLocalized(Messages),
            TypeGamePlay.WorldGame => "TitleGameDayWorldGame".GetLocalized(Messages),
            var mode => $"{mode}".GetLocalized(),
        };
    }

    protected override void OnEnable() =>
        AudioHanlder.Instance?.ChangeAudio(0, SourceMusicType.PrematchShowCard, false);

    void Enter(MatchEndResponse? answer, ProfileClass opponent, TypeGamePlay mode, int? miniGame)
    {
        (IsRequestEndingMatch, isShowLoading, isLeague) = (false, false, answer is not null);
        (Current.Match, ProfileClass, currentTypeGamePlay, miniGameId) = (answer, opponent, mode, miniGame);
        // The title reads Current.Match and currentTypeGamePlay, so both must be set by now.
        SetTitle();
    }

    void OnFirstHalf(HttpResponse<MatchEndResponse> response, bool isShowGamePlay, TypeGamePlay mode)
    {
        // Read before the flags are cleared. They are cleared ahead of the branches because a
        // retry calls End, which would refuse while a request counts as running.
        bool isAwaited = isShowLoading;
        IsRequestEndingMatch = isShowLoading = false;
        if (isAwaited)
            UiHandler.Loading.EndLoading();

        // A 200 without a match closes the screen with a message, and failures other than 400
        // offer a retry. A 400 nobody is waiting for stays silent: Current.Match is still null, so
        // the next press asks again, this time visibly.
        if (response is { StatusCode: StatusCode.HTTP_200_OK, SerializedBody: { match: { } match } answer })
        {
            (LastMatch, Current.Match, Current.MiniGameId) = (response.Body, answer, miniGameId);
            match.SetPlayer_statistics();
            AnalyticsHandler.SendEvent($"Play:{mode}");
            // Going through OnNext means that cards still in motion are settled first, and the
            // match then waits for another press.
            if (isShowGamePlay || isAwaited)
                OnNext();
        }
        else if (response.StatusCode == StatusCode.HTTP_200_OK)
        {
            Leave();
            UiHandler.msg_InfoController.Init("مشکلی در اجرای بازی رخ داده", 3);
        }
        else if (response.StatusCode != StatusCode.HTTP_400_BadRequest)
            response.OnShowFailedConnection(_ => End(true, true, mode));
        else if (isAwaited)
        {
            // The same request would only be refused again, and this screen has no other way out.
            if (!response.OnErrorHandler(true, _ => Leave()))
                Leave();
        }
    }

    void Leave()
    {
        DeActive();
        AudioHanlder.Instance?.ChangeAudio(0, SourceMusicType.MusicBackMenu, true);
        // Each step is tried only if the one before found no menu: back, then the main menu, then
        // the league.
        if (!UiHandler.OnBackMenu() && UiHandler.ChangeMenu(UiHandler.MainMenuController.NameMenu) is null)
            UiHandler.ChangeMenu<LeagueMenu>();
    }

    void KickOff(MatchEndResponse answer)
    {
        bool isHome = answer.match.IsHomeTeam();
        // Both sides are copied, so the playback does not work on the profile's or the opponent's
        // team object. They are then ordered as home and away, whichever is the player's.
        var (own, opponent) = (ProfileOf(MyTeam), ProfileOf(ProfileClass.team));
        var (home, away) = isHome ? (own, opponent) : (opponent, own);
        DeActive();
        UiHandler.GoGamePlay(
            answer,
            home,
            away,
            isLeague,
            isHome || (isLeague && !LeagueViews.HomeIsLeft),
            currentTypeGamePlay,
            false
        );
    }
}
