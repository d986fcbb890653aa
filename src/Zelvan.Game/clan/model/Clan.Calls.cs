/*
 * Sends the clan's calls to the server and merges their answers into local state. Calls that pass
 * Take copy the answer into this instance, while CreateMember and JoinToClan write to the player's
 * clan in ClanManager. Searches, suggestions, the clan profile and applications just return what
 * came back. Setting, joining and creating a clan go through ThenSave, which stores the clan after
 * the call.
 */
namespace Zelvan.Game;

partial class Clan
{
    const string TutorialEndedKey = "Tutorial_EndClanGame";

    public static Task<HttpResponse<List<Clan>>> GetSuggests(
        bool isLoading = false,
        CancellationToken cancel = default
    ) => ClanCall.Get<List<Clan>>("/api/clan/suggest/", null, false, cancel);

    public static Task<HttpResponse<List<Clan>>> Search(
        SearchClanRequest request,
        bool isLoading,
        CancellationToken cancel = default
    ) => ClanCall.Get<List<Clan>>("/api/clan/search/", request, isLoading, cancel);

    public async Task<HttpResponse<Clan>> CreateMember(CancellationToken cancel = default)
    {
        var response = await ClanCall.Post<Clan>(
            "/api/clan/member/create/",
            null,
            false,
            cancel,
            answer =>
            {
                ClanManager.Current.Clan.Clone(answer);
                ClanManager.Current.SetUser();
                HalvexWebSocket.UpdateAlerts(AlertType.MiniGameClanHasRequest);
            }
        );
        // Written once the call has returned, without looking at its result; an exception from the
        // call would skip it.
        Prefs.SetInt(TutorialEndedKey, 1);
        return response;
    }

    /// <summary>The caller merges the answer.</summary>
    public Task<HttpResponse<Clan>> SetClan(bool isLoading, CancellationToken cancel = default) =>
        ThenSave(ClanCall.Post<Clan>("/api/clan/set/", new SetClanRequest(this), isLoading, cancel));

    public Task<HttpResponse<Clan>> Fetch(bool isLoading, CancellationToken cancel = default) =>
        ClanCall.Get<Clan>("/api/clan/get/", new GetClanRequest(Pk), isLoading, cancel, Take);

    public Task<HttpResponse<ClanProfileResponse>> GetClanProfile(bool isLoading, CancellationToken cancel = default) =>
        ClanCall.Get<ClanProfileResponse>("/api/clan/profile/", new GetClanRequest(Pk), isLoading, cancel);

    public Task<HttpResponse<Clan>> JoinToClan(bool isLoading = false, CancellationToken cancel = default) =>
        ThenSave(
            ClanCall.Post<Clan>(
                "/api/clan/member/join/",
                new GetClanRequest(Pk),
                false,
                cancel,
                answer =>
                {
                    // The inner Clone updates this clan and returns it, and the outer one copies
                    // it into the player's clan. An answer without a visual therefore still passes
                    // on the visual this clan already had. Afterwards both objects share the same
                    // member, request and logo lists.
                    ClanManager.Current.Clan.Clone(Clone(answer));
                    // The applications counted on the members tab were the last clan's.
                    HalvexWebSocket.UpdateAlerts(AlertType.MiniGameClanHasRequest, AlertType.MiniGameClanNewNews);
                    HalvexWebSocket.Instance.GetChatHistory();
                }
            )
        );

    public Task<HttpResponse<RequestJoinClan>> RequestApply(
        bool isLoading = false,
        CancellationToken cancel = default
    ) => ClanCall.Post<RequestJoinClan>("/api/clan/request/apply/", new SendRequestRequest(Pk), false, cancel);

    /// <summary>
    /// This instance serves as the draft that is sent, and Take then fills it with the clan the
    /// server answers with, its pk included.
    /// </summary>
    public Task<HttpResponse<Clan>> CreateClan(bool isLoading, CancellationToken cancel = default) =>
        ThenSave(ClanCall.Post<Clan>("/api/clan/member/clan/", new SetClanRequest(this), isLoading, cancel, Take));

    /// <summary>
    /// Nobody is removed from the list by hand: Take replaces the whole member list with the one in
    /// the answer.
    /// </summary>
    public Task<HttpResponse<Clan>> KickMember(Member member, bool isLoading, CancellationToken cancel = default) =>
        ClanCall.Post<Clan>("/api/clan/member/kick/", new KickMemberRequest(member.Pk), isLoading, cancel, Take);

    /// <summary>
    /// The answer is a list of members, from which just the roles are copied. If it holds pk 7 and
    /// pk 9 and this clan knows only 7, then 7 gets its new role and 9 is skipped.
    /// </summary>
    public Task<HttpResponse<List<Member>>> SetCaptain(
        Member newCapitan,
        bool isLoading,
        CancellationToken cancel = default
    ) =>
        ClanCall.Post<List<Member>>(
            "/api/clan/member/captain/",
            new SetCaptainRequest(newCapitan.Pk),
            isLoading,
            cancel,
            changed => changed.ForEach(member => GetMember(member.Pk)?.Role = member.Role)
        );

    /// <summary>
    /// The player's own clan loaded again brings his member's news as the server keeps them, which the pushes since
    /// may have outgrown: the chat tab's badge is counted again from them, as its tile is.
    /// </summary>
    void Take(Clan answer)
    {
        // Copied before the badge is counted, so that the count sees the new data.
        Clone(answer);
        // Another clan, such as one found by a search, must not touch the badge. If the profile
        // handler or its manager is null, the comparison is false and the update is skipped.
        if (ReferenceEquals(this, ProfileHandler.Instance?.ClanManager?.Clan))
            HalvexWebSocket.UpdateAlerts(AlertType.MiniGameClanNewNews);
    }

    static async Task<HttpResponse<Clan>> ThenSave(Task<HttpResponse<Clan>> call)
    {
        // Saving has to wait for the call to finish, or it could store the clan as it was before
        // the answer. It runs for a refused call too, but not after an exception.
        var response = await call;
        HalvexWebSocket.SaveClan();
        return response;
    }
}
