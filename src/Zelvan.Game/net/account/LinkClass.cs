/*
 * Pairs a kind of contact with its value; the copying constructor goes through Clone, and a copy
 * can then change without altering its source.
 */
namespace Zelvan.Game;

public enum LinkType
{
    None,
    email,
    gmail,
    facebook,
    phone,
    token,
}

/// <summary>A way of reaching the owner of an account.</summary>
public sealed class LinkClass
{
    public LinkClass() { }

    public LinkClass(LinkClass other) => Clone(other);

    [JsonProperty("type")]
    public LinkType Type { get; set; }

    [JsonProperty("link")]
    public string Link { get; set; }

    public bool Clone(LinkClass other)
    {
        (Type, Link) = (other.Type, other.Link);
        return true;
    }
}
