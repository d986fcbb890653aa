using Newtonsoft.Json.Linq;

namespace Zelvan.Game;

public enum StoryType
{
    None,
    Lottery,
    Bet,
}

public enum CallToActionType
{
    None,
    Link,
    Feedback,
    Profile,
}

public sealed record StoryRequest(StoryType type);

/// <summary>One story.</summary>
public sealed class StoryDataClass
{
    /// <summary>Ids rise with time, so the highest one shown marks what has been seen.</summary>
    public long id;
    public string? file_name;
    public string? image_url;

    /// <summary>Shows the author's logo and name above the story.</summary>
    public bool is_show_visual;
    public long show_time;

    /// <summary>0 for a story that never expires.</summary>
    public long expire_time;
    public string? text;
    public string user_id = StoryClass.NewsAuthor;
    public List<StoryTagClass> tags = [];

    [JsonIgnore]
    public StoryCallToActionClass call_to_action = new();

    /// <summary>The template that lays out <see cref="content"/>.</summary>
    public string contentType = "";
    public Dictionary<string, string> content = [];

    public StoryDataClass() { }

    public StoryDataClass(long id) => this.id = id;

    public void log()
    {
        Log.Info($"Story:{id} Content----------------------------------");
        foreach (var (key, value) in content)
            Log.Info($"Key: {key}, Value: {value}");
    }

    // A broken button is no reason to lose the story, and with it the feed.
    /// <summary>A button that cannot be read is left off; the story still shows.</summary>
    [JsonProperty(nameof(call_to_action))]
    JToken? RawCallToAction
    {
        set => call_to_action = Wire.ReadOrDefault<StoryCallToActionClass>(value?.ToString()) ?? new();
    }
}

/// <summary>An author of stories.</summary>
public sealed class StoryUserClass
{
    public string user_id;
    public string name;
    public int logo_id;
    public string? icon_url;
    public string? file_name;
    public bool is_left;

    public StoryUserClass() { }

    public StoryUserClass(string userId, string name, bool isLeft) =>
        (user_id, this.name, is_left) = (userId, name, isLeft);
}

public sealed class StoryTagClass
{
    public string user_id;
    public string text;
}

public sealed class StoryCallToActionClass
{
    public CallToActionType type;
    public string? text;

    /// <summary>The address of a link, or the user id of a profile.</summary>
    public string? url;
}
