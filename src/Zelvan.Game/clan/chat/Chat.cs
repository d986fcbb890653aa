using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Zelvan.Game;

/// <summary>Which kind of row shows a chat entry.</summary>
public enum ChatType
{
    None,
    UserMessage,
    HelpRequest,
    SystemMessage,
    SystemPurchase,
    SystemLevelUp,
    SystemClanActivity,
    SystemCaptain,
    ClanVisual,
}

/// <summary>An entry of the clan chat: a message, a help request, or a line of news from the server.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class Chat
{
    [JsonProperty("pk")]
    public int Pk;

    /// <summary>A user id.</summary>
    [JsonProperty("sender")]
    public string? Sender;

    [JsonProperty("type")]
    public ChatContentType ContentType;

    [JsonProperty]
    public JToken? content;

    public string CreatedAt;

    [JsonProperty("member")]
    public Member? Member;

    // The reader turns a text that looks like a date into one, and a plain string member would get it back
    // without its zone and milliseconds.
    [JsonProperty("created_at")]
    object CreatedAtValue
    {
        get => CreatedAt;
        set => CreatedAt = $"{value:O}";
    }

    /// <summary>In UTC, like the server clock that it is compared with.</summary>
    public DateTime GetDateTime =>
        DateTime.Parse(
            CreatedAt,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal
        );

    public ChatType ChatType =>
        ContentType switch
        {
            ChatContentType.Request => ChatType.HelpRequest,
            ChatContentType.Message => ChatType.UserMessage,
            ChatContentType.News => OfNews(GetContent<ChatNewsContent>()?.Type),
            _ => ChatType.None,
        };

    /// <summary>Null when there is no content, or it is not a <typeparamref name="T"/>.</summary>
    public T? GetContent<T>()
        where T : class
    {
        try
        {
            return content?.ToObject<T>();
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return null;
        }
    }

    public Task<HttpResponse<string>> HelpTeammate(CancellationToken cancel = default) =>
        ClanCall.Post<string>("/api/clan/member/help/", new IDRequest(Pk), false, cancel);

    public Task<HttpResponse<string>> HideMessage(CancellationToken cancel = default) =>
        ClanCall.Post<string>("/api/clan/chat/hide/", new IDRequest(Pk), false, cancel);

    static ChatType OfNews(ChatNewsType? news) =>
        news switch
        {
            ChatNewsType.League or ChatNewsType.Goal or ChatNewsType.Assist or ChatNewsType.Possession =>
                ChatType.SystemMessage,
            ChatNewsType.Purchase or ChatNewsType.ClanEnergy => ChatType.SystemPurchase,
            ChatNewsType.Level => ChatType.SystemLevelUp,
            ChatNewsType.Join or ChatNewsType.Kick or ChatNewsType.Leave => ChatType.SystemClanActivity,
            ChatNewsType.Captain => ChatType.SystemCaptain,
            ChatNewsType.ClanVisual => ChatType.ClanVisual,
            _ => ChatType.None,
        };
}

/// <summary>An entry whose kind of content is known.</summary>
public sealed class Chat<T> : Chat
    where T : class
{
    public Chat() { }

    public Chat(Chat entry) =>
        (Pk, Sender, ContentType, content, CreatedAt, Member) = (
            entry.Pk,
            entry.Sender,
            entry.ContentType,
            entry.content,
            entry.CreatedAt,
            entry.Member
        );

    public T? Content => GetContent<T>();
}
