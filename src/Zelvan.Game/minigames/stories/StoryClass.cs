namespace Zelvan.Game;

/// <summary>A feed of stories, which remembers on the device how far the player has read each author.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class StoryClass
{
    public const string NewsAuthor = "news";

    [JsonProperty("type")]
    public StoryType StoryType;

    [JsonProperty("storydata")]
    public List<StoryDataClass> StoryCollection = [];

    [JsonProperty]
    public List<StoryUserClass> userdata = [];

    /// <summary>The marker of <see cref="lastUserId"/>; 0 until it has been read.</summary>
    public long LastSeenStoryUnix;
    public string? lastUserId;

    public bool HasNews => StoryCollection.Exists(story => story.user_id is "" or NewsAuthor);

    /// <summary>Where the device keeps the highest story id of an author that was shown.</summary>
    public static string MarkerKey(StoryType feed, string? userId) => $"LastSeenStoryUnix-{feed}-{userId}";

    /// <summary>An author's stories that are due; without an author, all the unsigned ones.</summary>
    public List<StoryDataClass> GetStory(StoryUserClass? user = null) =>
        StoryCollection.FindAll(story =>
            user is null
                ? string.IsNullOrEmpty(story.user_id)
                : story.user_id == user.user_id && story.show_time <= TimeExtensions.Now
        );

    public List<StoryUserClass> GetStoryUser(bool isLeft) => userdata.FindAll(user => user.is_left == isLeft);

    public void RemoveExpired() =>
        StoryCollection.RemoveAll(story => story.expire_time != 0 && story.expire_time <= TimeExtensions.Now);

    /// <summary>Readies a feed that has just arrived.</summary>
    public void FixData()
    {
        foreach (var story in StoryCollection.Where(story => string.IsNullOrEmpty(story.file_name)))
            story.file_name = $"{story.id}.jpg";
        foreach (var user in userdata.Where(user => string.IsNullOrEmpty(user.file_name)))
            user.file_name = $"{user.user_id}.png";
        if (StoryCollection.Count == 0)
            AddEmptyStory();
        GetLastSeenStoryUnix();
        RemoveExpired();
    }

    /// <summary>Adds a placeholder, marked as seen so that it lights no alert.</summary>
    public void AddEmptyStory()
    {
        var placeholder = new StoryDataClass(TimeExtensions.Now) { text = "استوری برای نمایش وجود ندارد" };
        StoryCollection.Add(placeholder);
        SetLastSeenStoryUnix(placeholder.id, NewsAuthor);
    }

    public long GetLastSeenStoryUnix()
    {
        if (LastSeenStoryUnix == 0)
            LastSeenStoryUnix = Prefs.GetInt(MarkerKey(StoryType, lastUserId));
        return LastSeenStoryUnix;
    }

    /// <summary>A marker never goes down.</summary>
    public void SetLastSeenStoryUnix(long curr, string userId)
    {
        if (userId != lastUserId)
            (lastUserId, LastSeenStoryUnix) = (userId, 0);
        if (GetLastSeenStoryUnix() >= curr)
            return;
        LastSeenStoryUnix = curr;
        Prefs.SetInt(MarkerKey(StoryType, userId), (int)curr);
        AlertSystem.EvaluateAsync([AlertType.Story]).Forget();
    }
}
