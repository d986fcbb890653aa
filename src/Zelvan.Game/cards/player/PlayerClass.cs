namespace Zelvan.Game;

/// <summary>One footballer: a catalogue entry, a card of the club, or an opponent's player.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class PlayerClass : ICard, IComparable<PlayerClass>
{
    const int EarliestYear = 2025;

    // Public fields would hide the accessors from a catalogue that spells its members in lower case.

    /// <summary>The server's number for an owned card; catalogue entries have none.</summary>
    internal string pk;
    internal string id;
    internal int number;
    internal PlayerType type;
    internal int rate;
    internal string name;
    internal string nationality;
    internal string club;
    internal int birthDate = 2000;
    internal List<PlayerPost> post = [];
    internal int height = 190;
    internal int weight = 80;
    internal PlayerPreferredFoot preferredFoot;

    [JsonProperty("power")]
    internal PlayerPowerClass metaPower = new();

    /// <summary>The catalogue abilities, <see cref="metaPower"/>, moved to this card's rate.</summary>
    internal PlayerPowerClass power = new();
    internal SpiritClass? spirit;
    internal int fullRate = CardRules.FullRate;

    public PlayerClass() { }

    public PlayerClass(PlayerClass source) => Clone(source);

    public PlayerPost CurrentPost { get; set; }

    public int Age => Math.Max(UnixTimeHandler.Instance.Date.Year, EarliestYear) - birthDate;
    public PlayerPost OrginalPost => post.MainPost();
    public PlayerPostType PostType => OrginalPost.GroupOrGoalkeeper();
    public PlayerRarity Rarity => Tier(rate).PlayerRarity;
    public bool IsFullRate => rate == fullRate;
    public bool IsMaxRate => Tier(rate + 1).PlayerRarity != Rarity;

    /// <summary>Whether the next rate changes the card's look.</summary>
    public bool IsMax
    {
        get
        {
            var tier = Tier(rate);
            return (tier.HasSpecial(rate) && !tier.IsCheckSpecial(rate) && tier.IsCheckSpecial(rate + 1)) || IsMaxRate;
        }
    }

    public static PlayerPostType GetPostType(PlayerPost post) => post.Group();

    public PlayerRarity CulcRarity() => Rarity;

    public bool CheckRarity(PackType pack) => Rarity.ToString() == pack.ToString();

    public int CompareTo(PlayerClass? other) => other is null ? 1 : rate.CompareTo(other.rate);

    /// <summary>Takes over everything but the current post; the list of posts is shared.</summary>
    public bool Clone(PlayerClass? source)
    {
        if (source is null)
        {
            Log.Error($"Can't Clone PlayerClass ID:{id}");
            return false;
        }
        pk = source.pk;
        id = source.id;
        name = source.name;
        nationality = source.nationality;
        club = source.club;
        birthDate = source.birthDate;
        Height = source.height;
        Weight = source.weight;
        Rate = source.rate;
        Number = source.number;
        post = source.post;
        preferredFoot = source.preferredFoot;
        type = source.type;
        spirit = new(source.Spirit);
        power.Clone(source.power);
        metaPower.Clone(source.metaPower);
        return true;
    }

    /// <summary>Completes a server record from the catalogue. Call <see cref="SetPower"/> afterwards.</summary>
    public bool Clone(PlayerResponse response, PlayerDataControl catalogue)
    {
        if (!Clone(catalogue.GetPlayer(response.player_id)))
            return false;
        pk = response.pk != 0 ? response.pk.ToString() : response.id;
        Number = response.number;
        type = response.player_type;
        Rate = response.rate;
        spirit = response.spirit;
        return true;
    }

    static NodePlayerSetting Tier(int rate) => DataController.Instance.DSOUI.GetOvr(rate, false);
}
