/*
 * Holds the basic fields of a member and asks the server for more by his pk. Fetch also copies the
 * clan in its answer into the player's clan state, while GetProfile just returns its answer.
 */
namespace Zelvan.Game;

/// <summary>As much of a member as any list of people shows.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class BaseMember
{
    [JsonProperty("pk")]
    public int Pk;

    /// <summary>Empty for a bot.</summary>
    [JsonProperty("user")]
    public string UserId = "";

    [JsonProperty("name")]
    public string Name;

    [JsonProperty("shirt_design")]
    public ProfileTShirtData Tshirt = new();

    [JsonProperty("coach")]
    public string? Coach;

    public bool IsBot => string.IsNullOrEmpty(UserId);

    /// <summary>
    /// The bot check comes first, so a bot shows dashes even if a coach name is set. A user with a
    /// null or empty coach gets the default name.
    /// </summary>
    public string CoachName =>
        IsBot ? "---"
        : string.IsNullOrEmpty(Coach) ? DataController.GetDefualtCoachName
        : Coach;

    /// <summary>For the player's own member: the answer's clan becomes the player's.</summary>
    public Task<HttpResponse<GetMemberResponse>> Fetch(CancellationToken cancel = default) =>
        ClanCall.Get<GetMemberResponse>(
            "/api/clan/member/get/",
            new GetMemberRequest(Pk),
            false,
            cancel,
            answer =>
            {
                // An answer without a clan leaves the player's clan as it was. Clone fills the
                // existing object, so code that already holds it sees the new values.
                if (answer.Clan is not null)
                    ClanManager.Current.Clan.Clone(answer.Clan);
            }
        );

    public Task<HttpResponse<MemberProfileResponse>> GetProfile(bool withLoading, CancellationToken cancel = default) =>
        ClanCall.Get<MemberProfileResponse>("/api/clan/member/profile/", new GetMemberRequest(Pk), withLoading, cancel);
}

public sealed class GetMemberResponse
{
    [JsonProperty("member")]
    public Member? Member;

    [JsonProperty("clan")]
    public Clan? Clan;
}

public sealed class MemberProfileResponse
{
    [JsonProperty("member")]
    public Member? Member;

    [JsonProperty("clan")]
    public Clan? Clan;

    [JsonProperty("career")]
    public MemberInLeague? Career;

    /// <summary>
    /// Starts as an empty list, so an answer that leaves the key out counts as no seasons.
    /// </summary>
    [JsonProperty("season_records")]
    public List<MemberInLeague> SeasonRecords = [];
}
