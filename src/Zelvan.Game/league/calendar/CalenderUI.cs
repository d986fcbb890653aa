/*
 * Shows the fixtures of the club picked in a dropdown, starting with the signed-in player's. Init
 * fills the dropdown and takes the first list from the league already in memory; a later choice
 * goes through OnClick_ChangeView to a backend request. Both ways end in SetContent, which sorts
 * the fixtures, fills one card for each and collects the unseen ones. LateUpdate then checks those
 * cards until each has come into view.
 */
namespace Zelvan.Game;

/// <summary>Every fixture of one club of the league, as a grid of cards.</summary>
public sealed class CalenderUI : BaseMenu
{
    [Wired]
    internal Dropdown dropdown;

    [Wired]
    internal List<ItemCalender> ItemCalenderCollection;

    [Wired]
    internal ScrollView content;

    [Wired]
    Node notLeague;

    [Wired]
    Image logo;

    /// <summary>
    /// Runs parallel to the dropdown's options: the entry at an index is the user id of the option
    /// there, with the signed-in player at 0. Both must be rebuilt together.
    /// </summary>
    readonly List<string> userIdCollection = [];
    /// <summary>
    /// Cards still waiting to be seen; ChangePosition drops each one once it has been in view.
    /// </summary>
    readonly List<ItemCalender> itemCollection = [];

    static LeagueClass League => LeagueViews.League;
    /// <summary>
    /// Null when the dropdown's index has no entry, in which case no request is sent.
    /// </summary>
    string? SelectedUser => userIdCollection.ElementAtOrDefault(dropdown.Index);

    public override void Init()
    {
        base.Init();
        SetOptionDownList();
        SetContent(League.GetTeamMatch(SignedIn.UserId), SignedIn.UserId);
        UpdateLogoDropdown();
    }

    public void SetOptionDownList()
    {
        var rivals = League.members.Select(row => row.User).Where(user => user != SignedIn.UserId).ToList();
        userIdCollection.Clear();
        userIdCollection.AddRange([SignedIn.UserId, .. rivals]);
        dropdown.SetOptions([
            new(SignedIn.Profile.team.name + " (شما)"),
            .. rivals.Select(user => new DropdownOption(LeagueViews.Club(user)?.name ?? "")),
        ]);
        // Set silently, as a Changed event would run OnClick_ChangeView and request fixtures that
        // Init shows from memory.
        dropdown.SetIndexSilently(0);
    }

    public void ResetItems() => ItemCalenderCollection.ForEach(card => card.SetActive(false));

    public void SetContent(List<LeagueMatchClass> list, string userId)
    {
        ResetItems();
        itemCollection.Clear();
        content.ScrollToStart();
        notLeague.SetActive(list.Count == 0);
        // The order matters twice below: the next match is the first unfinished fixture in the
        // list, and each fixture's index picks its card.
        Sort(list);
        // Only the player's own next match is marked: it is the one he can start.
        var next = userId == SignedIn.UserId ? list.Find(fixture => !fixture.IsFinished) : null;
        foreach (var (index, fixture) in list.Index())
        {
            var card = GetItem(index);
            // Init comes before AddToCheckVision, because IsUnseen reads the fixture that Init
            // stores in the card. When next is null, no card is marked.
            card.Init(fixture, fixture == next, userId);
            AddToCheckVision(card);
        }
    }

    public void Sort(List<LeagueMatchClass> list) => FixtureOrder.InLeagueOrder(list);

    public ItemCalender GetItem(int index) => ItemCalenderCollection.GetItem(index);

    public void AddToCheckVision(ItemCalender card)
    {
        if (card.IsUnseen)
            itemCollection.Add(card);
    }

    /// <summary>
    /// CheckVision returns true only on the call that marks the card as seen, so that call also
    /// removes it from the list.
    /// </summary>
    public void ChangePosition() => itemCollection.RemoveAll(card => card.CheckVision());

    public void OnClick_ChangeView()
    {
        // Hides the former club's cards at once, so they do not stand under the new crest while
        // the request runs.
        ResetItems();
        UpdateLogoDropdown();
        if (SelectedUser is { } userId)
            LoadLeagueMatchData(League.id, userId);
    }

    /// <summary>
    /// Only a 200 answer with a readable body reaches SetContent; anything else goes to the failure
    /// display, whose callback repeats the request with the same league and user.
    /// </summary>
    public void LoadLeagueMatchData(int leagueId, string userId) =>
        HalvexBackend.Instance.Get<GetLeagueMatcheRequest, List<LeagueMatchClass>>(
            GetLeagueMatcheRequest.Path,
            new(leagueId, userId),
            true,
            response =>
            {
                if (response is { StatusCode: StatusCode.HTTP_200_OK, SerializedBody: { } fixtures })
                    SetContent(fixtures, userId);
                else
                    response.OnShowFailedConnection(_ => LoadLeagueMatchData(leagueId, userId));
            }
        );

    public void UpdateLogoDropdown()
    {
        var club = LeagueViews.Club(SelectedUser);
        logo.SetActive(club is not null);
        logo.Sprite = LeagueViews.Crest(club?.logo_id);
    }

    // A card that is in view from the start has been seen too, though nothing has scrolled.
    protected override void LateUpdate()
    {
        // While the menu's own node is being tweened the cards are not yet at rest, so none is
        // marked as seen then.
        if (!Tweens.IsPlaying(Node))
            ChangePosition();
    }

    /// <summary>
    /// Choosing an option is wired here to OnClick_ChangeView. The NoFixtures notice shares a node
    /// with the scroll view, and SetContent shows it when the list is empty.
    /// </summary>
    protected override Element Build() =>
        FullScreen(
            NameMenu.Calender,
            "CalendarTile",
            new Column(
                12,
                new Row(
                    12,
                    Kit.Picture().Size(56).Ref(out logo),
                    Kit.Dropdown().Width(340).Ref(out dropdown).With(list => list.Changed += _ => OnClick_ChangeView()),
                    Kit.Text("CalendarHint").Muted().Justified(Align.Left).Grow()
                ),
                new Node(
                    Kit.Scroll(
                            new Grid(
                                new(0, 342.5f),
                                Theme.Gap,
                                4,
                                Kit.Rows(out ItemCalenderCollection, () => new ItemCalender())
                            )
                        )
                        .Ref(out content),
                    Kit.Empty("NoFixtures", "emoji:spiral-calendar").RefNode(out notLeague)
                ).Grow()
            )
        );
}
