/*
 * Asks for the club's name and, while the tutorial is unfinished, for a crest. Build makes a
 * hidden tile for each free logo; Init has SelectTeam draw some of them, and a tap on a tile goes
 * through its owner to SelectLogo, which marks it and keeps its number in indexLogo. The base
 * popup checks the name and calls Send, and OnAnswer applies a good answer and closes. Once the
 * tutorial is over, the crests are hidden and the team's own logo is sent.
 */
namespace Zelvan.Game;

/// <summary>The tutorial's first step: the club's name and, from eight free crests drawn at random, its crest.</summary>
public sealed class TeamNamePopup : NamingPopup
{
    const int maxCount = 8;

    [Wired]
    internal List<ItemSelectorLogo> teamCollection;

    [Wired]
    Node LogoTeam;

    /// <summary>
    /// The tiles now on offer. SelectTeam moves tiles between this list and teamCollection, so a
    /// tile is in one of them and not in both.
    /// </summary>
    internal List<ItemSelectorLogo> selectTeamCollection = [];
    public int indexLogo = TeamClass.NoLogo;
    /// <summary>
    /// Read once in Init, so that Send picks the logo by the state in which the popup opened.
    /// </summary>
    bool _isEndTutorial;

    protected override bool IsTutorialStep => true;

    protected override int TutorialStep => TutorialHandler.Instance.LastStep;

    /// <param name="onEnd">Runs once when the popup has closed: the tutorial's next step.</param>
    public void Init(Action? onEnd = null)
    {
        // An end action left by an earlier opening must not run twice.
        action = onEnd;
        _isEndTutorial = Profile.isEndTutorial;
        inputName.Text = "";
        OnUpdateInput();
        LogoTeam.SetActive(!_isEndTutorial);
        if (!_isEndTutorial)
        {
            SelectTeam();
            Report("0:Init");
        }
        this.FixedLayout();
    }

    public override void Refresh(bool _OnBack = false) { }

    /// <summary>Draws the crests on offer, putting back those of an earlier draw first.</summary>
    public void SelectTeam()
    {
        teamCollection.AddRange(selectTeamCollection);
        selectTeamCollection.Clear();
        teamCollection.ForEach(tile => tile.SetActive(false));
        // Each pick leaves the pool, so no crest is offered twice. With five free logos the pool
        // is empty after five turns, and five are shown.
        for (var i = 0; i < maxCount && teamCollection.Count > 0; i++)
        {
            var tile = teamCollection[Random.Shared.Next(teamCollection.Count)];
            teamCollection.Remove(tile);
            selectTeamCollection.Add(tile);
        }
        // Sorted by number and then moved to the end one by one, so the grid shows them in rising
        // order: a draw of 7, 2, 5 stands as 2, 5, 7.
        selectTeamCollection.Sort((a, b) => a.Logo.CompareTo(b.Logo));
        foreach (var tile in selectTeamCollection)
        {
            tile.SetActive(true);
            tile.Node.MoveToLast();
        }
        // The lowest number starts selected, so a name sent without a tap on a crest still has
        // one. With no free logo, indexLogo stays as it was.
        if (selectTeamCollection is [var first, ..])
            SelectLogo(first.Logo);
    }

    public void SelectLogo(int logo)
    {
        indexLogo = logo;
        // Each tile on offer compares itself with the number, so the old border goes as the new
        // one comes.
        selectTeamCollection.ForEach(tile => tile.CheckSelect(logo));
    }

    protected override void Send()
    {
        var team = Profile.team;
        int logo = _isEndTutorial ? team.logo : indexLogo;
        var request = new ChangeTeamRequest(
            TypedName,
            logo,
            team.IsNullCoachName() ? null : team.coachName,
            Profile.userMetaData.UpdateAndGetTopFavoriteTag(Profile, TypedName, $"{logo}")
        );
        Report("0:Request");
        HalvexBackend.Instance.Patch<ChangeTeamRequest, ChangeTeamResponse>("/api/team/change/", request, OnAnswer);
    }

    void OnAnswer(HttpResponse<ChangeTeamResponse> response)
    {
        Report("0:Response");
        if (response.StatusCode == StatusCode.HTTP_400_BadRequest)
        {
            MsgHandler.Instance.ShowError(response.ErrorCode());
            return;
        }
        if (response is not { StatusCode: StatusCode.HTTP_200_OK, SerializedBody: { } answer })
        {
            UiHandler.MsgBox.Show();
            return;
        }
        if (!_isEndTutorial)
            Report("0:Response OK");
        Apply(answer);
        UiHandler.CurrentMenuController?.PreviewProfile.Init();
        Close();
    }

    /// <summary>Closes whatever the hide tween does, and runs the end action once.</summary>
    void Close()
    {
        var due = action;
        action = null;
        DeActive(false);
        if (Node.ActiveSelf)
            SetActive(false);
        due?.Invoke();
        // Checked after the end action has run, so a tutorial that the action itself ends counts
        // as ended here.
        if (Profile.isEndTutorial)
            UiHandler.ResetPopup();
    }

    protected override Element Build() =>
        NameForm(
            "TeamNameTitle",
            "TeamNameHint",
            new Column(
                8,
                Kit.Text("TeamNameCrest").Strong(),
                new Grid(new(84), 10, 4, [.. Tiles()]).Aligned(Align.Center)
            ).RefNode(out LogoTeam)
        );

    /// <summary>
    /// Fills teamCollection with the same tiles that the grid gets, so showing or moving one in
    /// SelectTeam changes the grid.
    /// </summary>
    List<ItemSelectorLogo> Tiles() =>
        teamCollection = [.. FreeLogos().Select(logo => new ItemSelectorLogo(this, logo))];

    /// <summary>
    /// The number is parsed from the logo's name, so a free look whose name is not a whole number
    /// makes int.Parse throw.
    /// </summary>
    static IEnumerable<int> FreeLogos() =>
        DataController
            .Instance.DSOUI.Data.Where(look => look.IsFree && !look.IsDelete)
            .Select(look => int.Parse(look.Logo.Name));
}

/// <summary>One crest on offer in the club's naming popup.</summary>
public sealed class ItemSelectorLogo(TeamNamePopup owner, int logo = TeamClass.NoLogo) : ActiveHandler
{
    [Wired]
    Node border;

    /// <summary>
    /// Mirrors whether the border shows. Build hides the border, so both start as off, and
    /// SetActiveBorder skips a tile that is already as wanted.
    /// </summary>
    bool isActive;

    public int Logo => logo;

    public void OnClick_Select() => owner.SelectLogo(Logo);

    public void CheckSelect(int chosen) => SetActiveBorder(chosen == Logo);

    public void SetActiveBorder(bool active)
    {
        if (isActive == active)
            return;
        isActive = active;
        border.SetActive(active);
    }

    protected override Element Build() =>
        Kit.Tappable(
                new Node(
                    Kit.Surface().Fill(),
                    Kit.Outline(Theme.Highlight, width: 3).Fill().Hidden().RefNode(out border),
                    Kit.Picture(DataController.Instance.DSOUI.GetLogo(logo)).Size(64)
                ),
                OnClick_Select
            )
            .Size(84)
            .Hidden();
}
