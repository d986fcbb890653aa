/*
 * Runs the squad screen on a private copy of the team. Init clones the profile's team, edits go to
 * the copy through TeamClass, and DeActive sends the differences by way of CheckUpdateArrange.
 * RefreshTab is the common path after an edit: it clears the selection, updates the figures and
 * reloads the shown page a frame later. The loads share loadCTS, so that only the newest one fills
 * the page.
 */
namespace Zelvan.Game;

/// <summary>All the club's cards, a line at a time. It edits a copy of the team, which it sends when it is left.</summary>
public sealed partial class SquadMenu : BaseMenu, ISquadScreen
{
    /// <summary>In the order of their tabs.</summary>
    static readonly PlayerPostType[] Lines =
    [
        PlayerPostType.Attacker,
        PlayerPostType.Midfielder,
        PlayerPostType.Defender,
        PlayerPostType.Goalkeeper,
    ];

    /// <summary>
    /// Filled by Build, and indexed directly by Shown, so it needs an entry for the current line.
    /// </summary>
    readonly Dictionary<PlayerPostType, (SquadPostUI Page, TmpItemOVR Power, TmpItemOVR Rate)> lines = [];

    [Wired]
    internal TabGroupUI PostTabGroup;

    [Wired]
    Label TrainingPoint;

    TeamClass? edited;
    /// <summary>
    /// The profile's team as Init found it, against which CheckUpdateArrange looks for changes. A
    /// send does not renew it.
    /// </summary>
    TeamClass BaseTeamClass;
    /// <summary>
    /// The source of the load under way; null when none is.
    /// </summary>
    CancellationTokenSource? loadCTS;

    /// <summary>Something was sent during this visit, so the base no longer tells what the server holds.</summary>
    bool hasSent;

    public PlayerPostType CurrentTabPostType { get; private set; } = Lines[0];

    /// <summary>The copy while the menu is open; otherwise the profile's team.</summary>
    public TeamClass TeamClass => edited ?? Profile.team;

    public List<PlayerClass> PlayerCollection => TeamClass.playerCollection;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;

    SquadPostUI Shown => lines[CurrentTabPostType].Page;

    public static bool MatchPost(PlayerClass player, PlayerPostType type) => player.OrginalPost.Group() == type;

    /// <summary>
    /// Clone appends to its lists, so a visit starts from a new team. The copy has to exist before
    /// a tab is selected, as loading a page reads TeamClass.
    /// </summary>
    public override void Init()
    {
        base.Init();
        (BaseTeamClass, edited, hasSent) = (Profile.team, new(), false);
        edited.Clone(BaseTeamClass);
        PostTabGroup.Select(PostTabGroup.TabCollection[0]);
    }

    public override void Refresh() => RefreshTab();

    public override void DeActive()
    {
        if (!Node.ActiveSelf)
            return;
        SelectedPlayer = null;
        // Has to run while edited is still set; without the copy it would find nothing to send.
        CheckUpdateArrange(null);
        edited = null;
        base.DeActive();
    }

    public void ChangeMenu(int index) => TeamTabs.Open(index, from: NameMenu.Squad);

    /// <summary>
    /// IndexOf gives -1 for a type outside Lines, which Math.Max turns into the first tab.
    /// </summary>
    public void ShowPostTab(PlayerPostType type) =>
        PostTabGroup.Select(PostTabGroup.TabCollection[Math.Max(0, Array.IndexOf(Lines, type))]);

    public SquadPostUI? GetSquadUI(PlayerPostType type) => lines.GetValueOrDefault(type).Page;

    public void ChangePostTab(int index)
    {
        // An index out of range falls back to the goalkeepers, unlike ShowPostTab, which falls
        // back to the first tab.
        CurrentTabPostType = index >= 0 && index < Lines.Length ? Lines[index] : PlayerPostType.Goalkeeper;
        foreach (var (type, views) in lines)
            views.Page.SetActive(type == CurrentTabPostType);
        RefreshTab();
    }

    /// <summary>
    /// The selection is cleared without a repaint, since the load that follows draws the page
    /// again.
    /// </summary>
    public void RefreshTab()
    {
        SelectedPlayer = null;
        InitAsync().Forget();
    }

    public async Task InitAsync()
    {
        TrainingPoint.Text = $"{Profile.trainingPoint:N0}";
        SetOvrTeam();
        await LoadAllPlayerPostsAsync_V2();
        PostTabGroup.Node.FindAll<AlertController>().ForEach(badge => badge.Init());
    }

    /// <summary>Fills the shown line. A newer load, or hiding the menu, calls it off.</summary>
    public async Task LoadAllPlayerPostsAsync_V2()
    {
        // The older load is cancelled before its source is replaced, so it ends at its wait and
        // leaves the page to this one.
        loadCTS?.Cancel();
        using var load = loadCTS = new();
        ShowAllPlaceholders();
        try
        {
            // The only point at which a load can be called off; what follows runs without another
            // wait, so a page is not left half filled by a cancel.
            await Wait.NextFrame(load.Token);
            Shown.CardNameCollection = PlayerCollection.FindAll(player => MatchPost(player, CurrentTabPostType));
            Shown.TeamClass = TeamClass;
            Shown.SetMyPlayers(withSort: true);
            RefreshContent(true);
        }
        catch (OperationCanceledException)
        {
            Log.Info("Load canceled safely.");
        }
        finally
        {
            // A load that was replaced must leave the newer source alone. Clearing its own here,
            // before the using disposes it, keeps a later Cancel from reaching a disposed source.
            if (loadCTS == load)
                loadCTS = null;
        }
    }

    public void ShowAllPlaceholders() => Shown.InitPlaceholder();

    public void SetOvrTeam()
    {
        foreach (var (line, views) in lines)
        {
            views.Rate.InitAsync(TeamClass.GetListPostRateAverage(line), TmpOvrType.OvrTeam).Forget();
            views.Power.InitAsync(TeamClass.GetListPostPowerAverage(line), TmpOvrType.PowerTeam).Forget();
        }
    }

    /// <summary>Fills the shown line's bench with its best players, up to <paramref name="count"/> in the list.</summary>
    public void AutoArrange(int count)
    {
        // Taken before the change for comparison. SequenceEqual minds the order, so the same cards
        // in new seats count as a change.
        var bench = TeamClass.BenchPlayers;
        TeamClass.SetArrangePosts(CurrentTabPostType, count);
        if (bench.SequenceEqual(TeamClass.BenchPlayers))
            UiHandler.msg_InfoController.Init(Kit.Entry("SquadAlreadyBest").Text, 0);
        else
            RefreshTab();
    }

    public void AutoMakeArrange()
    {
        // Makes the next CheckUpdateArrange send the shirt numbers of the whole list, not just
        // those that differ from the base.
        hasSent = true;
        TeamClass.CheckArrange();
        RefreshTab();
    }

    /// <summary>Sends what has changed; <paramref name="action"/> runs once the server has it.</summary>
    public void CheckUpdateArrange(Action? action)
    {
        // With no open copy or no active tactic there is nothing to send, so the action runs at
        // once.
        if (edited is not { ActiveProfile: { } tactic } team)
        {
            action?.Invoke();
            return;
        }
        // Both calls first make the copy's numbers distinct, so a repaired number is sent too.
        // After an earlier send the whole list goes out, which also keeps the check below from
        // skipping the request unless the list is empty.
        var numbers = hasSent ? team.GetPlayersShirtNumbers() : team.GetPlayersWithUpdatedShirtNumbers(BaseTeamClass);
        bool sameCards = team.playerCollection.Count == BaseTeamClass.playerCollection.Count;
        if (tactic == BaseTeamClass.ActiveProfile && numbers.Count == 0 && sameCards)
        {
            action?.Invoke();
            return;
        }

        var request = new ChangeArrangeRequest(tactic, null, null, team.PowerArrange);
        if (numbers.Count > 0)
            request.shirt_number = numbers;
        (Profile.team, hasSent) = (team, true);
        // The profile already holds the copy by now, before the server has answered, so further
        // edits in this visit change the profile's team itself.
        team.SetCurrentPost(PlayerPost.None);
        team.ChangeArrange(request, _ => action?.Invoke(), withLoding: false);
    }

    public void ShourtCutMoveToItem(Element target) => Shown.InListPlayers.ScrollerVertical(target, 0.5f);

    /// <summary>
    /// Hiding the menu ends a load that is still waiting for its frame.
    /// </summary>
    protected override void OnDisable() => loadCTS?.Cancel();
}
