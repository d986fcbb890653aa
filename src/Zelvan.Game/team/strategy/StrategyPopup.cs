/*
 * Edits a tactic by changing the profile object itself, which the mentality, play style, formation
 * and role parts share. Edit, reached from both Init overloads, first copies the profile into
 * baseArrangeProfileClass, and the difference between the two is what counts as a change. Closing
 * the popup calls ChangeArrange, which sends the tactic if they differ; leaving for a team tab
 * asks first, and a no copies the old state back.
 */
namespace Zelvan.Game;

/// <summary>Edits one tactic in place: mentality, play style, formation and roles. Closing it sends what has changed.</summary>
public sealed partial class StrategyPopup : BasePopup
{
    public const string KEY_ISFINAL = "StrategyGamePrepration";
    public const string KEY_ISFINAL_MATCH = "MatchStrategyGamePrepration";

    readonly ArrangeProfileClass baseArrangeProfileClass = new();

    [Wired]
    internal MentalityUI Mentality;

    [Wired]
    internal PlayStyleUI PlayStyle;

    [Wired]
    internal FormationSelectUI FormationSelect;

    [Wired]
    internal SelectPlayerRuleUI[] roles;

    ArrangeProfileClass arrangeProfileClass = new();

    /// <summary>Held only while the popup is open: a team kept longer would be stale, and saving would bring it back.</summary>
    TeamClass? teamClass;
    /// <summary>
    /// Set only when the popup is opened for a team, and cleared by the first message, so one
    /// opening announces one save.
    /// </summary>
    bool isShowMsg;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;
    /// <summary>
    /// The two are separate objects, so this depends on profiles being compared by content.
    /// </summary>
    bool IsChanged => arrangeProfileClass != baseArrangeProfileClass;

    public void Init(TeamClass team)
    {
        if (team.ActiveProfile is { } profile)
            Edit(profile, team, announcesSave: true);
    }

    public void Init(ArrangeProfileClass profile) => Edit(profile, Profile.team, announcesSave: false);

    public void InitContent()
    {
        // After closing there is no team, so a late refresh does nothing.
        if (teamClass is null)
            return;
        Mentality.Init(arrangeProfileClass.Strategy);
        PlayStyle.Init(arrangeProfileClass);
        FormationSelect.Init(teamClass, arrangeProfileClass);
        SetRules();
    }

    public override void Refresh(bool _OnBack = false) => InitContent();

    public void SetRules()
    {
        foreach (var role in roles)
            SelectRule(null, role.Rule);
    }

    /// <summary>
    /// The card is drawn from the holder stored in the profile; the player passed in is not read.
    /// </summary>
    public void SelectRule(PlayerClass? player, PlayerRule rule)
    {
        if (teamClass is not null)
            Array.Find(roles, role => role.Rule == rule)?.Init(arrangeProfileClass, teamClass);
    }

    /// <summary>Calls back only when a change has been sent and taken.</summary>
    public void ChangeArrange(Action? callBack)
    {
        // The local copy of the team matters: DeActive clears the field right after this call,
        // while the response still needs the team.
        if (teamClass is not { } team || !IsChanged)
            return;
        bool reshaped = arrangeProfileClass.Arrange.Formation != baseArrangeProfileClass.Arrange.Formation;
        if (reshaped)
            team.FitLineup(arrangeProfileClass);
        // Only a new formation sends the arrangement along; a new captain alone sends null here.
        var arrangement = reshaped ? arrangeProfileClass.Arrange : null;
        team.ChangeArrange(
            new(arrangeProfileClass, baseArrangeProfileClass, arrangement, team.PowerArrange),
            response =>
            {
                Profile.team = team;
                ShowMSGSaved();
                if (Profile.analyst is { MatchId: not 0, HasTime: false })
                    Save();
                Profile.quest.Update(response.SerializedBody.quest);
                callBack?.Invoke();
                UiHandler.RefreshLastMenu();
            }
        );
    }

    public void ShowMSGSaved()
    {
        if (!isShowMsg)
            return;
        isShowMsg = false;
        string title = Markup.Escape(arrangeProfileClass.ShownTitle);
        UiHandler.msg_InfoController.Init(Kit.Entry("DescriptionSavedArrangeProfile", title).Text);
    }

    /// <summary>Tells the checklist that the strategy has been looked at for the coming match.</summary>
    public static void Save()
    {
        var league = ProfileHandler.Instance.Profile?.leagueClass;
        // A missing league or next match is stored as -1.
        Prefs.SetInt(KEY_ISFINAL, league?.id ?? -1);
        Prefs.SetInt(KEY_ISFINAL_MATCH, league?.GetNextMatch()?.id ?? -1);
    }

    public void ChangeMenu(int index)
    {
        // Leave makes both profiles equal and calls ChangeMenu again, so the second pass comes
        // through here and closes without sending.
        if (!IsChanged)
        {
            DeActive(true);
            TeamTabs.Open(index, from: NameMenu.ProfileSterategy);
            return;
        }
        UiHandler.MsgBox.Show(
            MSGActionType.Question,
            "TitleChangeArrange",
            "DescriptionChangeArrange",
            keeps =>
            {
                // Clone copies its argument into the object it is called on. A yes therefore
                // brings the base up to the edited tactic once it is saved, and a no puts the base
                // back over the edits.
                if (keeps)
                    ChangeArrange(() => Leave(baseArrangeProfileClass, arrangeProfileClass));
                else
                    Leave(arrangeProfileClass, baseArrangeProfileClass);
            },
            true,
            "OK",
            "YES",
            "NO"
        );

        void Leave(ArrangeProfileClass outdated, ArrangeProfileClass final)
        {
            outdated.Clone(final);
            ChangeMenu(index);
        }
    }

    public override void DeActive(bool _isBack = false)
    {
        if (IsRunAnim)
            return;
        // Has to run before the team is cleared, since without a team it sends nothing.
        ChangeArrange(null);
        teamClass = null;
        base.DeActive(_isBack);
    }

    void Edit(ArrangeProfileClass profile, TeamClass team, bool announcesSave)
    {
        (arrangeProfileClass, teamClass, isShowMsg) = (profile, team, announcesSave);
        // A copy is needed here: with a shared reference each edit would change both sides and no
        // change would be seen.
        baseArrangeProfileClass.Clone(profile);
        InitContent();
        FormationSelect.Scroll.ScrollToStart();
    }
}
