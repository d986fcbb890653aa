/*
 * Sends the team's changes to the server and brings the answers back into the player's profile.
 * CheckArrange repairs first and then goes through ChangeArrange, the one path by which an
 * arrangement is sent here. Formation unlocks update the quests before the caller hears of them,
 * and a logo joins the inventory only once the server has accepted it. The answers arrive in
 * callbacks, so nothing after a call may count on its result.
 */
namespace Zelvan.Game;

partial class TeamClass
{
    /// <summary>
    /// Counts the first post too, so a logo is sent three times at most.
    /// </summary>
    const int LogoAttempts = 3;

    /// <summary>Repairs the active arrangement and the shirt numbers, and sends the result.</summary>
    public void CheckArrange()
    {
        // The repair must come before the check below, which would otherwise turn away an
        // arrangement that could have been mended.
        RepairArrange();
        if (ActiveProfile is not { } profile || !IsArrangeValid(withBench: true))
            return;
        var request = new ChangeArrangeRequest(profile, null, null, PowerArrange);
        // Shirt numbers go along only when the current ones break the rules; otherwise the request
        // leaves them unset.
        if (!IsShirtNumbersValid())
            request.shirt_number = GetPlayersShirtNumbers();
        ChangeArrange(request, null, withLoding: false);
    }

    /// <summary>Sends nothing while the arrangement is invalid. After a failure, the player's answer to the box sends it again.</summary>
    public void ChangeArrange(
        ChangeArrangeRequest request,
        Action<HttpResponse<SetStrategyResponse>>? callback,
        bool withLoding = true
    )
    {
        // This guard runs on a resend as well, so an arrangement that has become invalid since the
        // failure is not sent.
        if (!IsArrangeValid(withBench: true))
            return;
        var profile = ProfileHandler.Instance.Profile;
        // The favourite tags are worked out anew on each send, so a resend carries those of that
        // moment.
        request.favorite = profile.userMetaData.UpdateAndGetTopFavoriteTag(profile);
        // The cast drops the fraction: a power of 71.9 is kept as 71.
        profile.userMetaData.MMR_point = (int)PowerArrange;
        HalvexBackend.Instance.Patch<ChangeArrangeRequest, SetStrategyResponse>(
            "/api/team/arrange/",
            request,
            OnAnswer,
            withLoding
        );

        void OnAnswer(HttpResponse<SetStrategyResponse> response)
        {
            // Only a 200 reaches the callback. A 400 goes to ShowErrorOrRetry first, and the
            // connection box follows only if that returns false; other codes go straight to the
            // box.
            if (response.StatusCode == StatusCode.HTTP_200_OK)
            {
                ProfileHandler.Instance.Profile.userMetaData.SetFavoriteTag(response.SerializedBody.favorites);
                callback?.Invoke(response);
                UpdateAlert();
            }
            else if (
                response.StatusCode != StatusCode.HTTP_400_BadRequest
                || !MsgHandler.Instance.ShowErrorOrRetry(response.ErrorCode(), Resend)
            )
                UiHandler.Instance.MsgBox.Show(
                    MSGActionType.Info,
                    "TitleConnecteNetwork",
                    "DescriptionConnecteNetwork",
                    Resend,
                    true,
                    "OK",
                    "YES",
                    "NO",
                    []
                );
        }

        void Resend(bool answer) => ChangeArrange(request, callback, withLoding);
    }

    public void SetActiveProfile(int profileId, Action<HttpResponse<SetActiveProfileRequest>> callback) =>
        HalvexBackend.Instance.Patch("/api/team/setprofile/", new SetActiveProfileRequest(profileId), callback, false);

    /// <summary>Does not call back for a formation that is unlocked already.</summary>
    public void UnlockFormation(string formationId, Action<HttpResponse<UnlockFormationResponse>> callback)
    {
        if (!unlockedFormation.Contains(formationId))
            HalvexBackend.Instance.Post<UnlockFormationRequest, UnlockFormationResponse>(
                "/api/team/unlockformation/",
                new UnlockFormationRequest(formationId),
                response =>
                {
                    // The price counts for the quests now, not at the next answer.
                    if (response is { StatusCode: StatusCode.HTTP_200_OK, SerializedBody: { } answer })
                        ProfileHandler.Instance.Profile.quest.Update(answer.quest);
                    callback(response);
                }
            );
    }

    public void AddLogoInventory()
    {
        // A club without a logo has nothing to add, so no request is made.
        if (logo != NoLogo)
            SendLogo(new() { type = GameItemType.Logo, item_id = logo.ToString() }, LogoAttempts);
    }

    public SimulateTeamResponse GetSimulateResponse()
    {
        // Each card is cloned with its index in playerCollection, so the order of that list
        // matters to the result.
        var team = new SimulateTeamResponse
        {
            id = id,
            name = name,
            logo_id = logo,
            playerCollection =
            [
                .. playerCollection.Select((card, index) => new SimulatePlayerResponse().Clone(card, index)),
            ],
        };
        team.arrange.Clone(Arrange ?? new());
        return team;
    }

    static void SendLogo(GameItemProfileReward item, int attempts) =>
        HalvexBackend.Instance.Post<GameItemProfileReward, string>(
            "/api/team/addlogoinventory/",
            item,
            response =>
            {
                // A 400 is shown and not tried again, since the same item would be refused again.
                // Other failures count attempts down from 3 to 1 and then stop without a message.
                if (response.StatusCode is StatusCode.HTTP_200_OK or StatusCode.HTTP_201_Created)
                    ProfileHandler.Instance.Profile.gameItem.InventoryCollection.Add(new(item));
                else if (response.StatusCode == StatusCode.HTTP_400_BadRequest)
                    MsgHandler.Instance.ShowError(response.ErrorCode(), null, true);
                else if (attempts > 1)
                    SendLogo(item, attempts - 1);
            }
        );
}
