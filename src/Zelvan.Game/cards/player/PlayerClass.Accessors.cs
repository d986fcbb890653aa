/*
 * Exposes the card's fields as JSON properties, so values read from JSON pass through the setters.
 * Rate, Number, Height and Weight are clamped on the way in, while writing to a field directly
 * skips these bounds.
 */
namespace Zelvan.Game;

// The catalogue is read through these, so the bounds hold for it too.
partial class PlayerClass
{
    [JsonProperty]
    public string Name
    {
        get => name;
        set => name = value;
    }

    [JsonProperty]
    public string Pk
    {
        get => pk;
        set => pk = value;
    }

    [JsonProperty]
    public string Nationality
    {
        get => nationality;
        set => nationality = value;
    }

    [JsonProperty]
    public string Club
    {
        get => club;
        set => club = value;
    }

    [JsonProperty]
    public string Id
    {
        get => id;
        set => id = value;
    }

    [JsonProperty]
    public int BirthDate
    {
        get => birthDate;
        set => birthDate = value;
    }

    [JsonProperty]
    public List<PlayerPost> Post
    {
        get => post;
        set => post = value;
    }

    [JsonProperty]
    public PlayerType Type
    {
        get => type;
        set => type = value;
    }

    [JsonProperty]
    public PlayerPreferredFoot PreferredFoot
    {
        get => preferredFoot;
        set => preferredFoot = value;
    }

    /// <summary>
    /// DetailCard relies on this clamp: it asks for one rate more and sees from an unchanged rate
    /// that the card is at the top.
    /// </summary>
    [JsonProperty]
    public int Rate
    {
        get => rate;
        set => rate = Math.Clamp(value, CardRules.MinRate, fullRate);
    }

    /// <summary>
    /// 0 is allowed here, although the number popup starts at 1.
    /// </summary>
    [JsonProperty]
    public int Number
    {
        get => number;
        set => number = Math.Clamp(value, 0, ShirtNumbers.Max);
    }

    /// <summary>
    /// A value outside the range is moved to its nearest end, so 150 is stored as 160.
    /// </summary>
    [JsonProperty]
    public int Height
    {
        get => height;
        set => height = Math.Clamp(value, 160, 230);
    }

    [JsonProperty]
    public int Weight
    {
        get => weight;
        set => weight = Math.Clamp(value, 50, 150);
    }

    /// <summary>A card without a morale record is in full spirits.</summary>
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public SpiritClass Spirit
    {
        // The new record is not stored, so a change made to it is lost unless it is assigned back.
        // Replace makes Json.NET use the setter instead of filling that passing object.
        get => spirit ?? new();
        set => spirit = value;
    }

    /// <summary>The abilities in the post it fills now.</summary>
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public PlayerPowerClass BasePower
    {
        // Reading depends on CurrentPost, but writing goes to the base power whatever the post, so
        // a value set while in a post may read back differently.
        get => CurrentPost == PlayerPost.None ? power : GetPowerInPost(CurrentPost);
        set => power = value;
    }
}
