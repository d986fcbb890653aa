/*
 * Fills a formation card and handles choosing and unlocking it. The Init overloads and Offer all
 * end in the longest Init, which stores the profile, formation and team, sets lock and selection
 * unless the card is only for show, and places the markers. The best power is costly, so Init
 * merely starts a countdown and Update works it out some frames later. A tap selects an unlocked
 * card by writing its id into the profile, while a locked one shakes. The purchase button goes
 * through the server and calls Unlock only on success.
 */
namespace Zelvan.Game;

/// <summary>A formation drawn on a small pitch: one to choose or unlock in a list, or a preview of a team's own.</summary>
public sealed partial class FormationItemUI : Component
{
    const float Duration = 0.45f;
    const float UnlockSeconds = 0.35f;
    static readonly Color SelectedTitle = new(0.5f, 1, 0.15f, 1);

    /// <summary>
    /// Keyed by slot label such as "LCB", and filled while the pitch is built.
    /// </summary>
    readonly Dictionary<string, Image> markers = [];

    [Wired]
    LocalizeStringEventUI Text;

    [Wired]
    Node SelectedHighlight;

    [Wired]
    internal KitButton PurchaseButton;

    [Wired]
    Node itemLock;

    [Wired]
    ApplyMaterial ApplyMaterial;

    [Wired]
    Image frame;

    /// <summary>A preview has none.</summary>
    TmpItemOVR? BestOverallPower;
    ArrangeProfileClass? arrangeProfileClass;
    TeamClass? Team;
    /// <summary>
    /// Frames left until the power is worked out; zero means nothing is due. Init sets it to the
    /// sibling index plus one, so the card at index 2 takes its turn on the third Update.
    /// </summary>
    int framesToPower;

    public FormationData FormationData { get; private set; }
    public bool IsUnlocked { get; private set; }

    static TeamClass OwnTeam => ProfileHandler.Instance.Profile.team;

    /// <summary>
    /// Passes no team, which makes the longest Init fall back to the player's own.
    /// </summary>
    public void Init(FormationData formationData, bool isSelected, bool isUnlocked, bool forShow) =>
        Init(OwnTeam.ActiveProfile, formationData, isSelected, isUnlocked, forShow, null);

    /// <summary>Shows the team's present formation.</summary>
    public void Init(TeamClass team) => Init(team.ActiveProfile, team);

    public void Init(ArrangeProfileClass? profile, TeamClass team)
    {
        // An id that is not configured falls back to the first formation. With none configured at
        // all, the card is left as it was.
        if (FormationData.FindOrFirst(profile?.Arrange.Formation ?? "") is { } formation)
            Init(profile, formation, false, true, true, team);
    }

    /// <summary>Sets the card up as one of those that the profile may choose from.</summary>
    public void Offer(FormationData formation, ArrangeProfileClass profile, TeamClass team) =>
        Init(profile, formation, formation.Id == profile.Arrange.Formation, formation.IsOpenTo(team), false, team);

    public void Init(
        ArrangeProfileClass? arrangeProfileClass,
        FormationData formationData,
        bool isSelected,
        bool isUnlocked,
        bool forShow,
        TeamClass? team
    )
    {
        Node.SetActive(true);
        (this.arrangeProfileClass, FormationData, Team) = (arrangeProfileClass, formationData, team ?? OwnTeam);
        Text.SetLocalizedStringOrText(formationData.Title);
        // For a card that is only for show, IsUnlocked, the purchase button and the highlight keep
        // their present state.
        if (!forShow)
        {
            IsUnlocked = isUnlocked;
            SetPurchaseButton();
            ShowSelected(isSelected);
        }
        SetPositions(formationData.GetNormalizedPositions());
        // A card a frame, since trying a large club in every formation at once would stall the opening.
        framesToPower = Node.SiblingIndex + 1;
        ApplyMaterial.Init(!isUnlocked, true);
    }

    public void SetPositions(List<string> labels)
    {
        // The goalkeeper's marker is on whatever the labels say, so DeactivePositions leaves it as
        // the only one.
        foreach (var (label, marker) in markers)
            marker.SetActive(label == "GK" || labels.Contains(label));
    }

    public void DeactivePositions() => SetPositions([]);

    public void DecolorizePositions()
    {
        foreach (var marker in markers.Values)
            marker.Color = Color.White;
    }

    /// <summary>What the player's own club could field in this formation.</summary>
    public void SetBestOverallPower()
    {
        if (BestOverallPower is null)
            return;
        // The search for a lineup runs on a separate TeamClass filled from the club, not on
        // OwnTeam itself. If MakeBestArrange returns false, the badge is given -1.
        var trial = new TeamClass();
        trial.Clone(OwnTeam);
        BestOverallPower.Init(trial.MakeBestArrange(FormationData) ? trial.PowerArrange : -1, TmpOvrType.PowerArrange);
    }

    public void SetPurchaseButton()
    {
        // An unlocked card has no cost to show. The lock depends on IsUnlocked alone, while the
        // button needs a cost as well, so a locked formation without a price shows only the lock.
        var cost = IsUnlocked ? null : FormationData.Cost;
        PurchaseButton.SetActive(cost is not null);
        itemLock.SetActive(!IsUnlocked);
        if (cost is { currency: CurrencyType.Coin or CurrencyType.Gem })
        {
            string key = cost.currency == CurrencyType.Coin ? "UnlockFormationWithCoin" : "UnlockFormationWithGem";
            PurchaseButton.Title.Text = Kit.Entry(key, cost.price.ToCurrency()).Text;
        }
    }

    public void ShowSelected(bool isSelected)
    {
        // Stops a colour change still under way, which would otherwise go on pulling the title
        // towards the old colour.
        Text.Label?.KillTweens();
        Text.Label?.TweenColor(isSelected ? SelectedTitle : Color.White, Duration);
        frame.Enabled = !isSelected;
        // Has to come before SetActive below: the highlight pops only when it was off, so marking
        // a selected card again does not replay it.
        if (isSelected && !SelectedHighlight.ActiveSelf)
            SelectedHighlight.TweenScale(1, Duration).From(new Vector3(0.85f)).Eased(Ease.OutBack);
        SelectedHighlight.SetActive(isSelected);
    }

    public void OnClick()
    {
        if (IsUnlocked)
        {
            Select();
            return;
        }
        // Ends a shake still running from an earlier tap; the rotation is put back to zero when
        // the new one completes.
        itemLock.KillTweens();
        itemLock.ShakeRotation(new(25, 25, 0), 0.25f).OnComplete(() => itemLock.Rotation = default);
    }

    /// <summary>Only the id changes: whoever saves the profile fits the lineup to it.</summary>
    public void Select()
    {
        // Without a profile nothing is stored, yet the marks below still move.
        arrangeProfileClass?.Arrange.Formation = FormationData.Id;
        // Only the marks move: working every card's power out again is slow for a large club.
        Node.Parent?.FindAll<FormationItemUI>().ForEach(card => card.ShowSelected(card == this));
    }

    /// <summary>
    /// Does nothing without a team or a cost, or when CheckCurrency refuses. The price is applied,
    /// and the card opened, only after the server has answered with 200.
    /// </summary>
    public void OnCLick_Unlock()
    {
        if (Team is null || FormationData.Cost is not { } cost || !ProfileHandler.Instance.CheckCurrency(cost))
            return;
        Team.UnlockFormation(
            FormationData.Id,
            response =>
            {
                if (response.StatusCode != StatusCode.HTTP_200_OK)
                    return;
                // Applies the cost from the server's answer, not the one in the configuration.
                ProfileHandler.Instance.ApplyItem(response.SerializedBody?.cost);
                Unlock();
            }
        );
    }

    public void Unlock()
    {
        // Team and OwnTeam may be the same object or two different ones. The Contains check keeps
        // the id from being added twice when they are the same, and a null Team is skipped.
        foreach (var team in (TeamClass?[])[Team, OwnTeam])
            if (team?.unlockedFormation.Contains(FormationData.Id) == false)
                team.unlockedFormation.Add(FormationData.Id);
        IsUnlocked = true;
        SetPurchaseButton();
        ApplyMaterial.Init(false, true, UnlockSeconds);
    }

    public void OnClick_ShowStrategyPopup() => UiHandler.Instance.GoPopup<StrategyPopup>().Init(Team ?? OwnTeam);

    protected override void Update()
    {
        // The first test keeps the counter from going below zero, so each Init leads to one
        // calculation at most.
        if (framesToPower > 0 && --framesToPower == 0)
            SetBestOverallPower();
    }
}
