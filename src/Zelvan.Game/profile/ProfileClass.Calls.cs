/*
 * Sends the profile's requests to the server and applies the answers. Both ShowProfile overloads
 * build a separate object through ForDisplay and leave this profile as it is. The level prize, the
 * end of the tutorial and the team reset change this profile only after the server has agreed.
 * Failures lead to a message box, and the tutorial call also hands over a retry.
 */
namespace Zelvan.Game;

partial class ProfileClass
{
    const string OtherProfilePath = "/api/profile/getother/";

    static HalvexBackend Backend => HalvexBackend.Instance;
    static UiHandler Ui => UiHandler.Instance;

    /// <summary>Fetches a player's profile, this one's when no id is given. The callback runs only on success.</summary>
    public void ShowProfile(
        string? userId,
        Action<ProfileClass> callback,
        bool isLoading = true,
        bool isShowMessage = true
    )
    {
        // Falls back to the id of this object, whereas the awaitable overload falls back to the id
        // of the backend's current user.
        var id = string.IsNullOrEmpty(userId) ? UserId : userId;
        Backend.Get<GetOtherRequest, GetProfileResponse>(
            OtherProfilePath,
            new() { user_id = id },
            isLoading,
            response =>
            {
                // A 200 without a readable body counts as a failure too. With isShowMessage off, a
                // failure ends silently and the caller hears nothing.
                if (response is { StatusCode: StatusCode.HTTP_200_OK, SerializedBody: { } answer })
                    callback(ForDisplay(id, answer));
                else if (isShowMessage)
                    ShowFailure(response);
            }
        );
    }

    /// <summary>Fetches a player's profile, the signed-in player's when no id is given; null when that fails.</summary>
    public async Task<ProfileClass?> ShowProfile(string? userId, bool isLoading = true)
    {
        var id = string.IsNullOrEmpty(userId) ? Backend.CurrentUser.UserId ?? "" : userId;
        var response = await Backend
            .GetAsync<GetOtherRequest, GetProfileResponse>(OtherProfilePath, new() { user_id = id }, isLoading)
            .SendAsync();
        // Assigned inside the callback, so the return below relies on Handle having run it by
        // then. It stays null when the callback does not run or gets no answer.
        ProfileClass? other = null;
        response.Handle(answer =>
        {
            if (answer is null)
                Ui.MsgBox.Show();
            else
                other = ForDisplay(id, answer);
        });
        return other;
    }

    /// <summary>Claims the prize of the next level.</summary>
    public void RequestTakePrizeTopLvl(Action<bool> callback) =>
        Backend.Patch<LevelUpResponse>(
            "/api/profile/levelup/",
            response =>
            {
                // Both the status and the body are required. Because this branch returns, answer
                // is known to be set in the code after it.
                if (response is not { StatusCode: StatusCode.HTTP_200_OK, SerializedBody: { } answer })
                {
                    ShowFailure(response);
                    callback(false);
                    return;
                }
                // The field counts from 0 like the answer: 4 here reads as level 5 through TopLvl.
                // It is set before the callback, which therefore sees the new level.
                topLvl = answer.top_lvl;
                // The level-up popup has shown its prize already; only cards need a reveal of their own.
                ProfileHandler.Instance.ApplyItem(
                    answer.earn,
                    IsShowReward: answer.earn.Exists(line => line.Type == CurrencyType.Card),
                    ShowParticale: true,
                    _isShowPopup: true
                );
                callback(true);
            }
        );

    /// <summary>Ends the first-run tutorial, asking again after every failure.</summary>
    public void RequestEndTutorial(Action<List<ChangeSpirit>>? callback = null)
    {
        TutorialHandler.Report("0:Response");
        Backend.Post<NullRequest, PlayerSpiritResponse>(
            "/api/profile/endtutorial/",
            new(),
            response =>
            {
                // Any other status goes to the condition below. For a 400, ShowErrorOrRetry is
                // tried first, and nothing more happens when it answers true; if it answers false,
                // or for another status, the connection box opens with the same retry.
                if (response.StatusCode is StatusCode.HTTP_200_OK or StatusCode.HTTP_201_Created)
                {
                    TutorialHandler.Report("0:Response OK");
                    // Written to the field, which skips the log line of the IsEndTutorial
                    // property, and before the callback, so that it finds the tutorial ended.
                    isEndTutorial = true;
                    // A missing body or list reaches the callback as an empty list, not as null.
                    callback?.Invoke(response.SerializedBody?.spirit ?? []);
                }
                else if (
                    response.StatusCode != StatusCode.HTTP_400_BadRequest
                    || !MsgHandler.Instance.ShowErrorOrRetry(response.ErrorCode(), Retry)
                )
                    response.OnShowFailedConnection(Retry);
            }
        );

        // Ignores the answer, so true and false alike send the request again with the same
        // callback.
        void Retry(bool _) => RequestEndTutorial(callback);
    }

    /// <summary>Gives up every card but the kept and the legendary ones for the new season's pack.</summary>
    public void ResetTeam(List<string> keptPks, Action callback)
    {
        // Season 0 is sent when there is no last season to name.
        var request = new PlayerCollectionRequest { players = keptPks, season_id = Ui.LastSeason?.season ?? 0 };
        Backend.Post<PlayerCollectionRequest, ResetTeamAnswer>(
            "/api/profile/resetteam/",
            request,
            response =>
            {
                // A success status without a body matches neither this branch nor the 400 one, so
                // it ends in the general message box and the team stays as it was.
                if (
                    response is
                    { StatusCode: StatusCode.HTTP_200_OK or StatusCode.HTTP_201_Created, SerializedBody: { } answer }
                )
                {
                    // The squad named by the server takes precedence over the one requested, which
                    // serves only when the answer has none.
                    StartSeasonWith(answer.squad ?? keptPks, answer.earn);
                    callback();
                }
                else if (response.StatusCode == StatusCode.HTTP_400_BadRequest)
                    MsgHandler.Instance.ShowError(response.ErrorResponse, null, true);
                else
                    Ui.MsgBox.Show();
            }
        );
    }

    /// <param name="keptPks">The cards that the squad holds after the reset, as the server answered them.</param>
    void StartSeasonWith(List<string> keptPks, List<ItemReward> earn)
    {
        Ui.ChangeMenu<MainMenu>();
        Ui.NewPlayer.ResetSeason();
        // A card leaves only when it is neither kept nor legendary. This runs before ApplyItem,
        // because a card added there and missing from keptPks would be swept out as well.
        team.playerCollection.RemoveAll(card =>
            !keptPks.Contains(card.pk) && card.CulcRarity() != PlayerRarity.Legendary
        );
        ProfileHandler.Instance.ApplyItem(earn, _isShowPopup: true);
        // The psychologist's badge counted the cards that have just left.
        AlertSystem.EvaluateAsync(AlertType.CountLowSpirit).Forget();
        Ui.GoPopup<OpenPackPopup>().Init(PackType.ResetSeasonPack, leagueClass.type, earn);
        // An exception from the lineup check is only reported, so that the end action below is
        // still set and ResetTeam still reaches its callback.
        try
        {
            team.CheckArrange();
        }
        catch (Exception error)
        {
            AnalyticsHandler.SendError(ErrorSeverity.Info, "ResetTeam: " + error.Message);
        }
        Ui.GetPopup<ShowReward>().SetEndAction(Ui.TakeEndLeaguePrize);
    }

    /// <summary>
    /// Only a 400 with exactly this code brings up the credit message; every other failure gets the
    /// general box.
    /// </summary>
    static void ShowFailure(HttpResponse response)
    {
        if (response.StatusCode == StatusCode.HTTP_400_BadRequest && response.ErrorCode() == "Not_Enough_Credit")
            MsgHandler.Instance.ShowNotEnoughCredit();
        else
            Ui.MsgBox.Show();
    }
}
