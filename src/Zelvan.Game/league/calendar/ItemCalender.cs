/*
 * Fills a calendar card from one fixture and remembers whether the player has seen it. Init stores
 * the fixture and the viewing club, from which isHome and OpponentId are derived, then sets the
 * header, the opponent, the result or waiting view, the replay button and the alert. The seen mark
 * is kept in Prefs under the card's place among its siblings, with the home team as its value.
 * CalenderUI calls CheckVision on unseen cards until it returns true.
 */
namespace Zelvan.Game;

/// <summary>One fixture, seen from the side of the club whose calendar is shown.</summary>
public sealed partial class ItemCalender : ActiveHandler
{
    [Wired]
    internal Node btn_ShowMatch;

    [Wired]
    internal Node buttonDetail;

    [Wired]
    internal Node alert;

    [Wired]
    Node border;

    [Wired]
    Node ownMark;

    [Wired]
    Image LogoTeam;

    [Wired]
    Particles effectVip;

    [Wired]
    Label txtNameTeam;

    [Wired]
    Label txtNamePlayer;

    [Wired]
    LocalizedText txtTitleState;

    [Wired]
    LocalizedText txtIndexGame;

    [Wired]
    LocalizedText txtWaiting;

    [Wired]
    Node parentEndGame;

    [Wired]
    Node parentNotStart;

    [Wired]
    Label txtEndedTitleStatusGame;

    [Wired]
    Label txtEndedStatusPoint;

    [Wired]
    List<ItemSetDetailResultMatch> ItemSetDetailResultMatchCollection;

    /// <summary>
    /// The club whose side the card takes, which need not be the signed-in player's.
    /// </summary>
    string UserId = "";
    bool isNextMatch;
    /// <summary>
    /// Set by Save and cleared by Init, so a card writes its mark once per filling through
    /// CheckVision.
    /// </summary>
    bool isSave;

    /// <summary>
    /// Null until Init has run; isHome, IsUnseen and Refresh read it without a check.
    /// </summary>
    public LeagueMatchClass LeagueMatchClass { get; private set; }
    public bool isHome => LeagueMatchClass.IsHomeTeam(UserId);
    public bool IsUnseen => IsNews(LeagueMatchClass, Node.SiblingIndex);

    string OpponentId => isHome ? LeagueMatchClass.away_team : LeagueMatchClass.home_team;

    /// <summary>The fixture at this place of the calendar was played without the player, who has not seen it yet.</summary>
    public static bool IsNews(LeagueMatchClass fixture, int position) =>
        fixture.IsHomeTeam(isHome: false) && fixture.HasKickedOff && !IsSeen(fixture, position);

    public void Init(LeagueMatchClass fixture, bool isNextMatch, string? userId)
    {
        // A null or empty id falls back to the signed-in player. The id and the fixture are stored
        // first, because the calls below read them through isHome and OpponentId.
        UserId = string.IsNullOrEmpty(userId) ? SignedIn.UserId : userId;
        (LeagueMatchClass, this.isNextMatch, isSave) = (fixture, isNextMatch, false);
        SetActive(true);
        SetStatePlayer();
        SetIndexMatch();
        SetTeam();
        SetStateGame();
        // A league that the player has left keeps only its scores, and a match without its moves has nothing to show.
        btn_ShowMatch.SetActive(
            UserId == SignedIn.UserId
                && !fixture.IsHomeTeam()
                && fixture.HasKickedOff
                && !fixture.IsSystem()
                && fixture.Blocks.Count > 0
        );
        CheckShowAlert();
    }

    public void Refresh()
    {
        // With as many rows as result entries, redrawing the state is enough; otherwise the card
        // is filled anew, and without the next-match border.
        if (ItemSetDetailResultMatchCollection.Count == LeagueMatchClass.result.Count)
            SetStateGame();
        else
            Init(LeagueMatchClass, false, UserId);
    }

    public void SetStatePlayer() => txtTitleState.SetLocalized(isHome || !LeagueViews.HomeIsLeft ? "Home" : "Away");

    public void SetIndexMatch() => txtIndexGame.SetLocalizedStringArguments("Match", LeagueMatchClass.stage);

    public void SetTeam()
    {
        // A team that the league does not hold leaves both names empty.
        var team = LeagueViews.League.GetTeam(OpponentId);
        (txtNameTeam.Text, txtNamePlayer.Text) = (team?.name ?? "", team?.CoachName ?? "");
        LogoTeam.Sprite = LeagueViews.Crest(team?.logo);
        effectVip.ShowVip(team?.logo);
    }

    public void SetStateGame()
    {
        // A next match that has kicked off but is not finished shows its score and loses the
        // border.
        ShowState(LeagueMatchClass.HasKickedOff, isNextMatch && !LeagueMatchClass.HasKickedOff);
        // Runs for an unplayed match too; its output then sits in the hidden result node.
        ShowEnd();
    }

    public void SetStateNextMatch() => ShowState(isPlayed: false, isNext: true);

    public void SetStateWillStart() => ShowState(isPlayed: false, isNext: false);

    public void ShowEnd()
    {
        // The verdict is from the viewed club's side, but the score below stays home first: an
        // away club that wins a 1-3 match sees the win over "1-3".
        txtEndedTitleStatusGame.Text = LeagueMatchClass.ResultFor(UserId) switch
        {
            MatchResultType.Win => "<color=green>برنده",
            MatchResultType.Loss => "<color=red>بازنده",
            _ => "<color=white>تساوی",
        };
        txtEndedStatusPoint.Text = $"{LeagueMatchClass.GoalHome}-{LeagueMatchClass.GoalAway}";
        ItemSetDetailResultMatchCollection.ShowEach(
            LeagueMatchClass.result.Index(),
            (row, half) => row.Init(half.Item, isHome, half.Index + 1, true)
        );
    }

    public void CheckShowAlert() => alert.SetActive(IsUnseen);

    public bool IsShow() => IsSeen(LeagueMatchClass, Node.SiblingIndex);

    /// <summary>Marks the card as seen the first time it is in view.</summary>
    public bool CheckVision()
    {
        // Already saved cards return false before their position is tested.
        if (isSave || !this.IsVision())
            return false;
        Save();
        return true;
    }

    public void Save()
    {
        // The card at sibling index 4 writes the key itemCalender4. Another home team at that
        // place later no longer matches, so the fixture counts as unseen. The alert dot is not
        // touched here.
        Prefs.SetString(SeenKey(Node.SiblingIndex), LeagueMatchClass.home_team);
        isSave = true;
    }

    public void ShowMe(bool isShow) => ownMark.SetActive(isShow);

    public void OnClick_WatchMatch() => LeagueViews.League.PlayMatch(LeagueMatchClass.id, SignedIn.UserId);

    public void OnClick_ShowDetail()
    {
        // Only the team is filled in this profile; an opponent missing from the league gets an
        // empty team, so the popup still opens.
        var opponent = new ProfileClass { team = LeagueViews.League.GetTeam(LeagueMatchClass.GetOpp()) ?? new() };
        UiHandler
            .Instance.GoPopup<EndMatchPopup>()
            .Init(opponent, LeagueMatchClass, LeagueMatchClass.ResultFor(UserId), null, false, false);
    }

    public void OnClick_GetOtherProfile() => LeagueViews.OpenProfile(OpponentId, isLeague: false);

    static string SeenKey(int position) => $"itemCalender{position}";

    static bool IsSeen(LeagueMatchClass fixture, int position) =>
        Prefs.GetString(SeenKey(position), "") == fixture.home_team;

    /// <summary>
    /// Exactly one of the two bodies is shown. The waiting text is set in either case, but it can
    /// be seen only when the match is unplayed.
    /// </summary>
    void ShowState(bool isPlayed, bool isNext)
    {
        border.SetActive(isNext);
        parentEndGame.SetActive(isPlayed);
        parentNotStart.SetActive(!isPlayed);
        txtWaiting.SetLocalized(isNext ? "FixtureIsNext" : "FixtureNotPlayed");
    }
}
