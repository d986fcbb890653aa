/*
 * Pairs a card's pk with its post, compared by value so that arrangements can be matched slot by
 * slot.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json.Serialization;

namespace Zelvan.Game;

/// <summary>A lineup slot.</summary>
public sealed record LineupClass
{
    /// <summary>The pk of its card.</summary>
    [JsonProperty("id")]
    public string? Id;

    [JsonProperty("post")]
    public PlayerPost Post;

    [JsonIgnore]
    public PlayerPostType PostType => Post.GroupOrGoalkeeper();

    /// <summary>
    /// A member that fails to load is skipped, and the rest of the slot still loads.
    /// </summary>
    [OnError]
    void SkipBadMember(StreamingContext context, ErrorContext error) => error.Handled = true;
}
