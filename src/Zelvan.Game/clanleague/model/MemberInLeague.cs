/*
 * Holds a member's league totals as plain fields read from JSON by key. Trophies take a detour:
 * the public dictionary carries no JSON attribute, and the private TrophiesValue property converts
 * it to and from the "trophies" key.
 */
using Newtonsoft.Json.Linq;

namespace Zelvan.Game;

/// <summary>A member's record in one league, or over a career.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class MemberInLeague
{
    [JsonProperty("pk")]
    public int Pk;

    [JsonProperty("member")]
    public int MemberId;

    [JsonProperty("clan_in_league")]
    public int ClanInLeagueId;

    [JsonProperty("rank")]
    public int Rank;

    [JsonProperty("season")]
    public int Season;

    [JsonProperty("clan")]
    public Clan? Clan;

    [JsonProperty("goals")]
    public int Goals;

    [JsonProperty("assists")]
    public int Assists;

    [JsonProperty("possessions")]
    public int Possessions;

    public Dictionary<TrophyType, int> Trophies = [];

    // Unreadable trophies must not cost the member, and with it the whole clan.
    [JsonProperty("trophies", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    JToken TrophiesValue
    {
        get => JObject.FromObject(Trophies);
        set
        {
            try
            {
                // A value that is not a JSON object, such as null or an array, fails the cast and
                // gives an empty dictionary. A conversion that throws JsonException ends in the
                // same state, so Trophies is replaced either way.
                Trophies =
                    (value as JObject)?.ToObject<Dictionary<TrophyType, int>>(
                        JsonSerializer.Create(ExtensionMethods.SafeSettings)
                    )
                    ?? [];
            }
            catch (JsonException)
            {
                Trophies = [];
            }
        }
    }
}
