namespace Zelvan.Game;

/// <summary>
/// The pitch, the bench and their tools, as the lineup menu and the half-time popup both show them. It edits the team
/// it is given in place, and takes the taps and drags of every token below it.
/// </summary>
public sealed partial class LineupEditor : Component, ILineupScreen
{
    const string TutorialKey = "HasTutorialArrangeTeam";
    const float ScrollSeconds = 0.5f;

    [Wired]
    internal LineupUI Lineup;

    [Wired]
    internal BenchUI Bench;

    [Wired]
    internal FormationItemUI Formation;

    [Wired]
    RadioButtonGroupUI PlayersLeftBadgeRadioButton;

    [Wired]
    RadioButtonGroupUI PlayersRightBadgeRadioButton;

    [Wired]
    TmpItemOVR ovrRate;

    [Wired]
    TmpItemOVR ovrPower;

    List<CirclePlayerCard> AllPlayers = [];

    /// <summary>Raised after every redraw and every exchange.</summary>
    public event Action? Changed;

    public TeamClass TeamClass { get; private set; }

    /// <summary>0 shows the power in the post he fills; 1 his own post and rating.</summary>
    public int currentLeftBadge { get; set; }

    /// <summary>0 shows morale; 1 the flag.</summary>
    public int currentRightBadge { get; set; }

    /// <summary>A second tap on the selected token opens the player's details.</summary>
    public bool ShowsDetails { get; init; }

    public CirclePlayerCard? SelectedCard { get; private set; }
    public CirclePlayerCard? TargetCard { get; private set; }

    TeamClass? ILineupScreen.Team => TeamClass;

    public static bool HasToturial() => !bool.TryParse(Prefs.GetString(TutorialKey, "True"), out bool has) || has;

    public void Init(TeamClass team)
    {
        _ = Node;
        TeamClass = team;
        PlayersLeftBadgeRadioButton.Refresh(currentLeftBadge);
        PlayersRightBadgeRadioButton.Refresh(currentRightBadge);
        Refresh();
    }

    public void Refresh()
    {
        StopSwap();
        Lineup.Show(TeamClass, isOther: false);
        Bench.Init(TeamClass);
        Formation.Init(TeamClass);
        AllPlayers = Node.FindAll<CirclePlayerCard>(includeHidden: false);
        AllPlayers.ForEach(MakeDraggable);
        SetOvr();
        DeselectCard();
        Changed?.Invoke();
    }

    /// <summary>A tap on a token, which has already switched its own look. False when the tap is ignored.</summary>
    public bool SelectCard(CirclePlayerCard card)
    {
        if (isSwap)
            return false;
        if (SelectedCard is null)
            Hold(card);
        else if (card == SelectedCard)
        {
            DeselectCard();
            if (ShowsDetails)
                card.ShowInfo(false);
        }
        else if (IsSubstitute(SelectedCard) && IsSubstitute(card))
        {
            DeselectCard();
            card.OnClick();
        }
        else
        {
            TargetCard = card;
            Substitution();
        }
        return true;
    }

    public void DeselectCard()
    {
        SelectedCard = TargetCard = null;
        Lineup.DeactiveAreas();
        AllPlayers.ForEach(card => card.Deselect(true));
    }

    public void SetOvr()
    {
        ovrRate.Init(TeamClass.RateArrange, TmpOvrType.OvrTeam);
        ovrPower.Init(TeamClass.PowerArrange, TmpOvrType.PowerTeam);
    }

    public void ChangePlayersLeftBadge(int index)
    {
        currentLeftBadge = index;
        AllPlayers.ForEach(card => card.ChangeLeftBadge(index));
    }

    public void ChangePlayersRightBadge(int index)
    {
        currentRightBadge = index;
        AllPlayers.ForEach(card => card.ChangeRightBadge(index));
    }

    public void AutoArrange()
    {
        ArrangeProfileClass? before = null;
        if (TeamClass.ActiveProfile is { } shown)
            (before = new()).Clone(shown);
        TeamClass.MakeArrange(null, justLineup: false);
        TeamClass.SetEmptyCapitan();
        AudioHanlder.Instance?.PlayOneShot(SoundLayer, SourceMusicType.OnClick, 1);
        // A pick that finds the lineup as it would make it changes nothing on the pitch, and says so instead.
        if (before is not null && TeamClass.ActiveProfile == before)
            UiHandler.Instance.msg_InfoController.Init(Kit.Entry("LineupAlreadyBest").Text, 0);
        Refresh();
    }

    public void ShourtCutMoveToItem(Node target) => Bench.Scroll.Content.ScrollerVertical(target, ScrollSeconds);

    void Hold(CirclePlayerCard card)
    {
        SelectedCard = card;
        Lineup.ActiveArea(card.PlayerClass);
    }

    bool IsSubstitute(CirclePlayerCard card) => TeamClass.IsPlayerInBench(card.PlayerClass.pk);
}
