namespace Zelvan.Game;

/// <summary>Owns the signed-in player's profile and clan state.</summary>
public sealed partial class ProfileHandler : Component
{
    /// <summary>Keeps the text of the last profile answer in <see cref="DataProfile"/>.</summary>
    public bool DEBUG;
    public string? DataProfile;
    public ProfileClass Profile = new();
    public ClanManager ClanManager = new(null, null, []);

    public static ProfileHandler Instance { get; private set; }

    static UiHandler UiHandler => UiHandler.Instance;

    protected override void Awake() => Instance = this;

    /// <summary>
    /// Loads the whole profile, offering to try again until it works. The callback also sees the failed answers.
    /// Only the load of a player coming into the game is a login; the server counts those.
    /// </summary>
    public void GetProfile(
        Action<HttpResponse<GetProfileResponse>>? callback,
        bool withLoading = true,
        bool isLogin = false
    ) =>
        HalvexBackend.Instance.Get<GetProfileRequest, GetProfileResponse>(
            "/api/profile/get/",
            new() { login = isLogin },
            withLoading,
            response =>
            {
                if (response is { StatusCode: StatusCode.HTTP_200_OK, SerializedBody: { } answer })
                {
                    if (DEBUG)
                        DataProfile = response.Body;
                    Load(answer);
                }
                else
                {
                    response.OnShowFailedConnection(_ => GetProfile(callback, true, isLogin));
                    // Callers go by the status, and would take an unreadable 200 for a loaded profile.
                    if (response.StatusCode == StatusCode.HTTP_200_OK)
                        return;
                }
                callback?.Invoke(response);
            }
        );

    /// <summary>Offers the level prize at the end of the frame, if the credit has reached a new level.</summary>
    public void UserLevelCheck() =>
        SpecialHandler.Instance.ToNextFrame(() =>
        {
            // The same lines are often applied twice; one celebration is enough.
            if (!HasLevelUp() || UiHandler.IsPopupDue<NextLevelPopup>())
                return;
            // Rewards still being shown, a match's or a league's, must not be covered: the level waits its turn.
            bool isRewardShown =
                UiHandler.IsPopupDue<GamePlayRewardPopup>()
                || UiHandler.GetPopup<ShowReward>().Node.ActiveSelf
                || UiHandler.GetPopup<OpenPackPopup>().Node.ActiveSelf;
            // Nor may a popup that is still opening, such as the day's prize: the level would go over it, and the
            // end of the levels' turn would close it unseen with its prize untaken.
            UiHandler.GoPopupSafeMode<NextLevelPopup>(
                isForceToNext: !isRewardShown && !UiHandler.IsCurrentPopupShown()
            );
        });

    public bool HasLevelUp() => Profile.TopLvl < MetaHandler.Instance.CreditClass.GetCurrentLvl().Lvl;

    public List<PlayerClass> GetBestPlayer(bool isArrange, int count) => Profile.team.GetBestPlayers(isArrange, count);

    void Load(GetProfileResponse answer)
    {
        var user = HalvexBackend.Instance.CurrentUser;
        (user.UserId, user.Username, user.IsGuest, user.Links) = (
            answer.id,
            answer.username,
            answer.is_guest,
            answer.links
        );
        Profile.Load(answer);
        ClanManager = new(answer.clan, null, Profile.requestCollection);
        Profile.userMetaData.UpdateAndGetTopFavoriteTag(Profile);
        if (ClanManager.HasClan && ClanManager.HasMember && Profile.isEndTutorial)
            HalvexWebSocket.Instance.Connect();
        // The member's news come with the profile, and no push may follow: the chat tab's badge counts them now, as
        // its tile does when it shows.
        if (ClanManager.HasMember)
            HalvexWebSocket.UpdateAlerts(AlertType.MiniGameClanNewNews);
    }
}
