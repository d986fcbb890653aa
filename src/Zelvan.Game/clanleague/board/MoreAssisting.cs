/*
 * Turns the helpers that do not fit on the board into a count, and that count into a full list.
 * MoreAssisting keeps the arguments of Init until a tap passes them to the popup, which fills one
 * group of rows from the players in the game and another from those assisting. Each row holds a
 * MatchPlayerCardUI, so its count follows the player's slot while the list is open. Refresh
 * repeats Init with the stored arguments and so picks up changes in who is playing.
 */
namespace Zelvan.Game;

/// <summary>How many of a side's helpers have no card on the board; a tap lists them all.</summary>
public sealed class MoreAssisting : ActiveHandler
{
    [Wired]
    Label m_TxtCountMore;

    TeamMachineSlot? m_team;
    int m_count,
        m_numberMatch;
    bool m_isBlue;

    /// <summary>
    /// Shows itself for whatever count it is given, so the caller decides when there is anyone left
    /// to mention.
    /// </summary>
    public void Init(int count, int numberMatch, TeamMachineSlot team, bool isBlue)
    {
        (m_count, m_numberMatch, m_team, m_isBlue) = (count, numberMatch, team, isBlue);
        m_TxtCountMore.Text = $"+{count}";
        SetActive(true);
    }

    public void OnClick()
    {
        if (m_team is { } team)
            UiHandler.Instance.GoPopup<ShowMoreAssistingMatchSlot>().Init(m_numberMatch, team, m_isBlue);
    }

    protected override Element Build() =>
        Kit.Tappable(
                Kit.Chip(Kit.Icon("emoji:busts-in-silhouette", 22), Kit.Label().Strong().Ref(out m_TxtCountMore)),
                OnClick
            )
            .Height(40);
}

/// <summary>Every member of one side of a member match, those in the game first.</summary>
public sealed class ShowMoreAssistingMatchSlot : BasePopup
{
    [Wired]
    ProfileClanNameUI profileClanNameUI;

    [Wired]
    LocalizedText lseHeaderGamePlay,
        lseHeaderAssisting;

    [Wired]
    internal List<ItemShowMoreAssistingMatchSlot> inGameCollection,
        inAssistiongCollection;

    [Wired]
    Node scroller;

    int m_numberMatch;
    TeamMachineSlot? m_team;
    bool m_isBlue;

    public void Init(int numberMatch, TeamMachineSlot? team, bool isBlue)
    {
        // Also covers a Refresh that comes before the first Init, when no team is stored.
        if (team is null)
            return;
        this.FixedLayout();
        scroller.ResetScroller(alongY: true, itemSize: 120, minDuration: 0.075f, maxDuration: 0.35f);
        (m_numberMatch, m_team, m_isBlue) = (numberMatch, team, isBlue);
        lseHeaderGamePlay.SetLocalized(
            "TitlePopupShowMoreAssistingMatchplay",
            LocalizeStringTable.ClanGame,
            numberMatch
        );
        lseHeaderAssisting.SetLocalized("TitlePopupShowMoreAssistingTeamMates", LocalizeStringTable.ClanGame);
        profileClanNameUI.Init(team.ClanResponse);
        // Rows are reused from one call to the next. Hiding them first keeps leftovers of a longer
        // list out of sight, and the Init of each row still needed shows it again.
        inGameCollection.ForEach(row => row.SetActive(false));
        inAssistiongCollection.ForEach(row => row.SetActive(false));
        // Numbers start at 1 and run on through the second group: with three players in the game,
        // the first helper is number 4.
        for (var i = 0; i < team.PlayerInGame.Count; i++)
            inGameCollection.GetItem(i).Init(i + 1, team.PlayerInGame[i], isBlue);
        for (var j = 0; j < team.PlayerAssisting.Count; j++)
            inAssistiongCollection.GetItem(j).Init(team.PlayerInGame.Count + j + 1, team.PlayerAssisting[j], isBlue);
    }

    public override void Refresh(bool _OnBack = false) => Init(m_numberMatch, m_team, m_isBlue);

    protected override Element Build() =>
        Dialog(
            null,
            560,
            new ProfileClanNameUI { IsActiveCountOnline = false }.Ref(out profileClanNameUI),
            Kit.ScrollList(
                    out scroller,
                    Kit.Label().Strong().Bound(out lseHeaderGamePlay),
                    new Column(8, Kit.Rows(out inGameCollection, () => new ItemShowMoreAssistingMatchSlot())),
                    Kit.Label().Strong().Bound(out lseHeaderAssisting),
                    new Column(8, Kit.Rows(out inAssistiongCollection, () => new ItemShowMoreAssistingMatchSlot()))
                )
                .Height(360)
        );
}

/// <summary>A numbered row of that list; the player's own is marked.</summary>
public sealed class ItemShowMoreAssistingMatchSlot : ActiveHandler
{
    [Wired]
    Label txtIndexNumber;

    [Wired]
    Image back;

    [Wired]
    Node onBack;

    [Wired]
    MatchPlayerCardUI card;

    public void Init(int number, PlayerMatchSlot entry, bool isBlue)
    {
        // Colour is the only thing that tells the sides apart here; the direction is the same for
        // both, unlike on the board.
        card.Init(entry, PositionDirection.LeftToRight, isBlue);
        txtIndexNumber.Text = $"{number}.";
        // Odd rows are slightly lightened and even ones slightly darkened, at an opacity of about
        // 6%. As the numbers run on, so do the stripes.
        back.Color = number % 2 == 1 ? new Color(1, 1, 1, 15 / 255f) : new Color(0, 0, 0, 15 / 255f);
        // A player with no user id is not taken for the player's own, even if the current user's
        // id were empty too.
        onBack.SetActive(entry.UserId is { Length: > 0 } id && id == HalvexBackend.Instance.CurrentUser.UserId);
        SetActive(true);
    }

    protected override Element Build() =>
        new Image(Surfaces.Rounded(12))
            .Holding(
                new Row(
                    12,
                    Kit.Label().Strong().Tinted(Theme.Muted).Width(40).Centered().Ref(out txtIndexNumber),
                    new MatchPlayerCardUI().Ref(out card)
                ).Padded(10, 6),
                Kit.OwnMark().Hidden().RefNode(out onBack)
            )
            .Height(68)
            .Ref(out back);
}
