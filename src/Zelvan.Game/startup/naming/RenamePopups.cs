/*
 * Two popups that change a name from the profile, one for the club and one for the coach. Each
 * fills the field with the present name, and the base class checks the length before it calls
 * Send. A 400 shows the server's error and any other failure a box, and both leave the popup open.
 * A success applies the answer, updates the menu behind, closes and shows a toast with the new
 * name.
 */
namespace Zelvan.Game;

/// <summary>Renames the club from its profile; a success goes back in the menu frame and says so.</summary>
public sealed class MSGTeamNamePopup : NamingPopup
{
    protected override bool CanLeave => true;

    public void Init()
    {
        // Set before OnUpdateInput, which turns the counter red for a wrong length only when this
        // is true.
        isFirstClick = true;
        inputName.Text = Profile.team.name;
        OnUpdateInput();
    }

    /// <summary>
    /// Fills the field again from the team, so text typed but not sent is lost on a refresh.
    /// </summary>
    public override void Refresh(bool _OnBack = false) => Init();

    protected override void Send()
    {
        // The request carries the present logo and coach beside the new name; a coach without a
        // name goes as null.
        var team = Profile.team;
        HalvexBackend.Instance.Patch<ChangeTeamRequest, ChangeTeamResponse>(
            "/api/team/change/",
            new(
                TypedName,
                team.logo,
                team.IsNullCoachName() ? null : team.coachName,
                Profile.userMetaData.UpdateAndGetTopFavoriteTag(Profile, TypedName)
            ),
            response =>
            {
                if (response.StatusCode == StatusCode.HTTP_400_BadRequest)
                    MsgHandler.Instance.ShowError(response.ErrorCode());
                else if (response is not { StatusCode: StatusCode.HTTP_200_OK, SerializedBody: { } answer })
                    UiHandler.MsgBox.Show();
                else
                {
                    Apply(answer);
                    // Runs after Apply, as it takes the club from the team that Apply has just
                    // changed.
                    LeagueViews.TakeOwnClub(Profile.team);
                    UiHandler.CurrentMenuController?.PreviewProfile.Init();
                    DeActive(false);
                    Toast.Show(Kit.Entry("TeamRenamed", Profile.team.name).Text);
                }
            }
        );
    }

    protected override Element Build() => NameForm("TeamNameTitle", "TeamNameHint");
}

/// <summary>Renames the coach from the profile.</summary>
public sealed class MSGCoachNamePopup : NamingPopup
{
    protected override bool CanLeave => true;

    public void Init()
    {
        isFirstClick = true;
        // A nameless coach gives an empty field, whose length of 0 shows the counter in red from
        // the start.
        inputName.Text = Profile.team.IsNullCoachName() ? "" : Profile.team.coachName!;
        OnUpdateInput();
        this.FixedLayout();
    }

    protected override void Send() =>
        HalvexBackend.Instance.Patch<ChangeTeamRequest, ChangeTeamResponse>(
            "/api/team/change/",
            new(null, TeamClass.NoLogo, TypedName, null),
            response =>
            {
                // After a failure other than a 400, answering the box calls OnClick, which checks
                // the length and sends again.
                if (response.StatusCode == StatusCode.HTTP_400_BadRequest)
                    MsgHandler.Instance.ShowError(response.ErrorCode());
                else if (response is not { StatusCode: StatusCode.HTTP_200_OK, SerializedBody: { } answer })
                    UiHandler.MsgBox.Show(
                        MSGActionType.Info,
                        "TitleConnecteNetwork",
                        "DescriptionConnecteNetwork",
                        _ => OnClick()
                    );
                else
                {
                    Apply(answer);
                    UiHandler.CurrentMenuController?.Init(false);
                    DeActive(false);
                    Toast.Show(Kit.Entry("CoachRenamed", Profile.team.coachName ?? "").Text);
                }
            }
        );

    protected override Element Build() => NameForm("CoachNameTitle", "CoachNameHint");
}
