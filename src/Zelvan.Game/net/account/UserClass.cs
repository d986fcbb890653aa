namespace Zelvan.Game;

/// <summary>The device's account. Only the session is stored; the profile load fills in the rest.</summary>
public sealed partial class UserClass
{
    readonly string key;

    public UserClass(string _key)
    {
        key = _key;
        Load();
    }

    public string? UserId { get; set; }
    public string? Username { get; set; }
    public bool IsLogin { get; set; }
    public bool IsGuest { get; set; } = true;
    public string? AccessToken { get; set; }
    public string? RefreshToken { get; set; }

    /// <summary>The request key of a renewal that has not been answered.</summary>
    public string? RenewalKey { get; private set; }
    public List<LinkClass> Links { get; set; } = [];

    public LinkClass? GetLink(LinkType _linkType) => Links?.Find(link => link.Type == _linkType);

    public void Save()
    {
        Prefs.SetString(key, JsonConvert.SerializeObject(new Session(IsLogin, null, null)));
        Secrets.Set(key, JsonConvert.SerializeObject(new Session(IsLogin, AccessToken, RefreshToken, RenewalKey)));
    }

    /// <summary>The other's links are added to those this record has.</summary>
    public bool Clone(UserClass? _user)
    {
        if (_user is null)
            return false;
        (UserId, Username, IsLogin, IsGuest) = (_user.UserId, _user.Username, _user.IsLogin, _user.IsGuest);
        (AccessToken, RefreshToken) = (_user.AccessToken, _user.RefreshToken);
        if (Links is null || _user.Links is null)
            return false;
        Links.AddRange(_user.Links);
        return true;
    }

    /// <summary>A session that is damaged, or whose tokens are lost, leaves the player signed out.</summary>
    void Load()
    {
        if (Wire.ReadOrDefault<Session>(Prefs.GetString(key, "null")) is not { } plain)
            return;
        var tokens = Wire.ReadOrDefault<Session>(Secrets.Get(key)) is { HasTokens: true } secret ? secret : plain;
        if (!tokens.HasTokens)
            return;
        (IsLogin, AccessToken, RefreshToken) = (plain.IsLogin, tokens.AccessToken, tokens.RefreshToken);
        RenewalKey = tokens.RenewalKey;

        // An older record holds its tokens in the clear; saving moves them out.
        if (plain.HasTokens)
            Save();
    }

    /// <summary>
    /// The plain record holds only whether a session is kept; the tokens, and the key of a renewal still unanswered,
    /// are kept with the platform's protected storage. That key is written only while there is one.
    /// </summary>
    sealed record Session(
        bool IsLogin,
        string? AccessToken,
        string? RefreshToken,
        [property: JsonProperty(NullValueHandling = NullValueHandling.Ignore)] string? RenewalKey = null
    )
    {
        [JsonIgnore]
        public bool HasTokens => !string.IsNullOrEmpty(AccessToken) || !string.IsNullOrEmpty(RefreshToken);
    }
}
