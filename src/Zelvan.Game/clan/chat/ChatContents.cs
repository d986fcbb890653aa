namespace Zelvan.Game;

public sealed class ChatMessageContent
{
    [JsonProperty("msg")]
    public string Message = "";

    /// <summary>Hidden by the captain.</summary>
    [JsonProperty("hide")]
    public bool IsHide;
}

public sealed class ChatNewsContent
{
    [JsonProperty("type")]
    public ChatNewsType Type;

    /// <summary>A rank or a level, by the type.</summary>
    [JsonProperty("value")]
    public int Value;

    /// <summary>The sku of a purchase.</summary>
    [JsonProperty("data")]
    public string? Data;
}

/// <summary>A help request. One of a kind that the configuration lacks counts as full.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ChatRequestContent
{
    [JsonProperty("id")]
    public int Id;

    /// <summary>Member pks.</summary>
    [JsonProperty("helpers")]
    public List<int> Helpers = [];

    public long expireMeta => MetaHandler.Instance.ClanMetaData.ChatData.helpRequestExpire;
    public HelpData? helpData => MetaHandler.Instance.ClanMetaData.GetHelpRequestData(Id);
    public int CountHelp => (Helpers?.Count ?? 0) * EachHelp;
    public int MaxCount => (helpData?.count ?? 0) * EachHelp;
    public bool IsFull => CountHelp >= MaxCount;

    int EachHelp => helpData?.earn.GetCount() ?? 0;

    public bool IsExpireHelp(Chat entry) => IsExpireHelp(entry.GetDateTime);

    public bool IsExpireHelp(DateTime createdUtc) => createdUtc.GetDistanceSecends() >= expireMeta;
}
