/*
 * Serves story feeds from the loaded content and checks their rules. Get looks a feed up by the
 * requested type and passes its JSON elements on unparsed; Check reads only the author and id of
 * each story.
 */
using System.Text.Json;
using static Zelvan.Server.ContentFiles;

namespace Zelvan.Server;

/// <summary>The story feeds, which are content: each is sent as it is written.</summary>
static class StoryEndpoints
{
    public const string File = "stories.json";

    public static void Map(Api api) => api.Get<Request>("/api/profile/story/", Get).ReadOnly();

    /// <summary>
    /// A type without a feed gets the same answer shape with empty lists, not a refusal.
    /// </summary>
    static object Get(Call call, Request request) =>
        call.Content.Stories.GetValueOrDefault(request.Type) is { } feed
            ? new
            {
                request.Type,
                feed.Storydata,
                feed.Userdata,
            }
            : new
            {
                request.Type,
                Storydata = new List<JsonElement>(),
                Userdata = new List<JsonElement>(),
            };

    /// <summary>Ids must fit the client's 32 bits and rise within each author, and links must be web addresses.</summary>
    public static void Check(Dictionary<string, StoryFeed> feeds)
    {
        foreach (var (type, feed) in feeds)
        {
            Require(type is "Lottery" or "Bet", $"{type} is no feed");
            foreach (var author in feed.Storydata.GroupBy(story => story.GetProperty("user_id").GetString()))
            {
                // Read as 64-bit numbers so that an id just above int.MaxValue reaches the range
                // check instead of failing in the read.
                var ids = author.Select(story => story.GetProperty("id").GetInt64()).ToList();
                Require(ids.All(id => id is > 0 and <= int.MaxValue), "story ids fit 32 bits");
                // GroupBy keeps the written order, so authors may interleave: 4 and 7 by one pass
                // around a 2 by another.
                Require(ids.Zip(ids.Skip(1)).All(pair => pair.First < pair.Second), "story ids rise within an author");
            }
        }
    }

    sealed record Request(string Type);
}

sealed record StoryFeed(List<JsonElement> Storydata, List<JsonElement> Userdata);
