/*
 * Holds a set of abilities that can be moved to a card's rate and read out as rows for the screen.
 * Codes joins the single abilities and the six groups into one table, from a code to a long name
 * and a reader, and GetAbility looks up whatever codes it is given there. The values themselves
 * sit in the Abilities base class.
 */
namespace Zelvan.Game;

[JsonObject(MemberSerialization.OptIn)]
public sealed partial class PlayerPowerClass : Abilities
{
    /// <summary>
    /// Readers take the power as an argument, so one static table serves all instances.
    /// </summary>
    static readonly Dictionary<string, (string Name, Func<Abilities, int> Read)> Groups = new()
    {
        ["ATK"] = (nameof(Attacking), power => power.Attacking),
        ["DRI"] = (nameof(Dribbling), power => power.Dribbling),
        ["DEF"] = (nameof(Defending), power => power.Defending),
        ["PAS"] = (nameof(Passing), power => power.Passing),
        ["PHY"] = (nameof(Physicality), power => power.Physicality),
        ["GKP"] = (nameof(Goalkeeping), power => power.Goalkeeping),
    };

    /// <summary>In the order of <see cref="Ability"/>.</summary>
    static readonly string[] LongNames =
    [
        nameof(OffensiveAwareness),
        nameof(Finishing),
        nameof(KickingPower),
        nameof(DribbleSkill),
        nameof(BallControl),
        nameof(TightPossession),
        nameof(Balance),
        nameof(Heading),
        nameof(Jumping),
        nameof(DefensiveAwareness),
        nameof(Tackling),
        nameof(DefensiveEngagement),
        nameof(Aggression),
        nameof(LowPass),
        nameof(LoftedPass),
        nameof(SetPieceTaking),
        nameof(Curl),
        nameof(Speed),
        nameof(Acceleration),
        nameof(PhysicalContact),
        nameof(Stamina),
        nameof(GkAwareness),
        nameof(GkCatching),
        nameof(GkParrying),
        nameof(GkReflexes),
        nameof(GkReach),
    ];

    /// <summary>
    /// Static fields are set in textual order, so this must stay below Groups and LongNames.
    /// LongNames is indexed by the enum's value: a new Ability needs its name at the same position,
    /// and a code shared with a group would throw here.
    /// </summary>
    static readonly Dictionary<string, (string Name, Func<Abilities, int> Read)> Codes = new(
        Enum.GetValues<Ability>()
            .ToDictionary(
                ability => ability.ToString(),
                (string, Func<Abilities, int>) (ability) => (LongNames[(int)ability], power => power[ability])
            )
            .Concat(Groups)
    );

    /// <summary>Becomes the card's catalogue abilities at its own rate.</summary>
    public void SetAbility(PlayerPowerData data, PlayerClass card)
    {
        // Starting again from the catalogue values keeps repeated calls from scaling what was
        // already scaled.
        Clone(card.metaPower);
        ScaleToRate(data, card.OrginalPost, card.type, card.rate);
    }

    /// <summary>A row for each known ability or group code, titled by its long name when <paramref name="isFull"/>.</summary>
    public List<ParametrItemValue> GetAbility(IEnumerable<string>? codes, bool isFull, int maximum)
    {
        List<ParametrItemValue> rows = [];
        foreach (var code in codes ?? [])
        {
            // An unknown code is skipped and does not use up a place in the maximum.
            if (Codes.TryGetValue(code, out var known))
                rows.Add(new(isFull ? known.Name : code, known.Read(this)));
            if (rows.Count >= maximum)
                break;
        }
        return rows;
    }

    /// <summary>
    /// Single abilities are dropped and groups kept: FIN, ATK, PAS gives ATK and PAS.
    /// </summary>
    public List<ParametrItemValue> GetSubsidiary(IEnumerable<string>? codes, bool isFull) =>
        GetAbility(codes?.Where(Groups.ContainsKey), isFull, int.MaxValue);
}
