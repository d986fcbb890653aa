/*
 * Shows one tactic and can make it the team's active one. Init compares the profile's id with the
 * active id, and SetDefualt fills the parts from the profile. Selecting sends the id and changes
 * the team only once the response is OK, while editing and renaming hand the same profile object
 * on.
 */
namespace Zelvan.Game;

/// <summary>One saved tactic, with the buttons that play, edit and rename it.</summary>
public sealed partial class ItemProfileSterategy : ActiveHandler
{
    [Wired]
    Label Name;

    [Wired]
    FormationItemUI formation;

    [Wired]
    PlayStyleUI playStyle;

    /// <summary>Moves the bar's marker, and gives the card's heading the colour under it.</summary>
    [Wired]
    SpriteColorPicker mentality;

    [Wired]
    internal KitButton btnSelect;

    [Wired]
    Node Select;

    ArrangeProfileClass arrangeProfileClass;

    public bool isSelect { get; private set; }

    /// <summary>
    /// Looked up on each use, because saving a tactic can put another team object into the profile.
    /// </summary>
    static TeamClass Team => ProfileHandler.Instance.Profile.team;

    public void Init(ArrangeProfileClass profile)
    {
        SetActive(true);
        (arrangeProfileClass, isSelect) = (profile, profile.Id == Team.activeProfileId);
        Name.Text = profile.ShownTitle;
        SetDefualt();
    }

    public void SetDefualt()
    {
        SetSelect(isSelect);
        // Turns the whole percentage into a share: 35 becomes 0.35.
        mentality.value = arrangeProfileClass.Strategy.Mentality / 100f;
        SetFormation(FormationData.FindOrFirst(arrangeProfileClass.Arrange.Formation));
        playStyle.Init(arrangeProfileClass);
    }

    public void SetSelect(bool isActive)
    {
        Select.SetActive(isActive);
        btnSelect.Tone = isActive ? Tone.Off : Tone.Go;
        btnSelect.Title.Text = Kit.Entry(isActive ? "TacticIsActive" : "ActivateTactic").Text;
    }

    public void SetFormation(FormationData? data)
    {
        // Without a formation the preview keeps what it showed.
        if (data is not null)
            formation.Init(data, isSelected: false, isUnlocked: true, forShow: true);
    }

    public void OnClick_Select()
    {
        if (isSelect)
            Toast.Show(Kit.Entry("IsSelectArrangeProfileBefore").Text);
        else
            OnSelect();
    }

    public void OnSelect() =>
        Team.SetActiveProfile(
            arrangeProfileClass.Id,
            response =>
            {
                // Any other status leaves the active tactic as it was.
                if (response.StatusCode != StatusCode.HTTP_200_OK)
                    return;
                Team.activeProfileId = response.SerializedBody.profile_id;
                // Cards it names may have been sold since it was saved.
                if (!Team.IsArrangeValid(withBench: true))
                    Team.CheckArrange();
                // Only Init sets isSelect, so a card shows the new choice once it is initialised
                // again.
                UiHandler.Instance.Refresher();
            }
        );

    public void OnClick_Edit() => ProfileSterategy.Edit(arrangeProfileClass);

    public void OnClick_EditTitle() => UiHandler.Instance.GoPopup<NameProfileStrategy>().Init(arrangeProfileClass);
}
