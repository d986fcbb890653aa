namespace Zelvan.Rules;

/// <summary>The 26 abilities of a card; none is ever negative.</summary>
public class Abilities
{
    static readonly Ability[] All = Enum.GetValues<Ability>();

    readonly int[] values = new int[All.Length];

    public int Attacking => this[AbilityGroup.ATK];
    public int Dribbling => this[AbilityGroup.DRI];
    public int Defending => this[AbilityGroup.DEF];
    public int Passing => this[AbilityGroup.PAS];
    public int Physicality => this[AbilityGroup.PHY];
    public int Goalkeeping => this[AbilityGroup.GKP];

    public int this[Ability ability]
    {
        get => values[(int)ability];
        set => values[(int)ability] = Math.Max(0, value);
    }

    /// <summary>The mean of the group's abilities, rounded up.</summary>
    public int this[AbilityGroup group]
    {
        get
        {
            int sum = 0,
                count = 0;
            foreach (var ability in All)
            {
                if (GroupOf(ability) != group)
                    continue;
                sum += this[ability];
                count++;
            }
            return (int)MathF.Ceiling(sum / (float)count);
        }
    }

    /// <summary>From a catalogue entry's "power" object.</summary>
    public static Abilities FromCodes(IReadOnlyDictionary<string, int> codes)
    {
        var abilities = new Abilities();
        foreach (var ability in All)
            abilities[ability] = codes.GetValueOrDefault(ability.ToString());
        return abilities;
    }

    public static AbilityGroup GroupOf(Ability ability) =>
        ability switch
        {
            <= Ability.KPK => AbilityGroup.ATK,
            <= Ability.BAL => AbilityGroup.DRI,
            <= Ability.AGG => AbilityGroup.DEF,
            <= Ability.CRL => AbilityGroup.PAS,
            <= Ability.STA => AbilityGroup.PHY,
            _ => AbilityGroup.GKP,
        };

    /// <summary>Takes over the values of <paramref name="source"/>.</summary>
    public void Clone(Abilities? source) => source?.values.CopyTo(values, 0);

    public float GetOverall(PlayerPost post) =>
        ((post == PlayerPost.GK ? Goalkeeping : Attacking) + Dribbling + Defending + Passing + Physicality) / 5f;

    public float GetOverallInt(PlayerPost post) => MathF.Ceiling(GetOverall(post));

    /// <summary>The penalty for playing out of position: a share of each ability, then a constant.</summary>
    public void SetAbility(IReadOnlyList<float>? factor)
    {
        if (factor is not [var share, var constant])
            return;
        foreach (var ability in All)
            this[ability] = (int)MathF.Ceiling(this[ability] - (constant + share * this[ability]));
    }

    /// <summary>Moves catalogue abilities to a card's rate. Only what its main post relies on changes.</summary>
    public void ScaleToRate(PlayerPowerData config, PlayerPost mainPost, PlayerType type, int rate)
    {
        if (config.data is not { } data || config.postAbilityOrder.GetValueOrDefault(mainPost) is not { } order)
            return;
        var (main, secondary) = data.Growth(type);
        foreach (var ability in All)
        {
            // An ability that is listed by its own code does not follow its group.
            var growth = GrowthOf(ability.ToString()) ?? GrowthOf(GroupOf(ability).ToString()) ?? 0;
            this[ability] += (rate - data.baseRate) * growth;
        }

        int? GrowthOf(string code) =>
            order.main.Contains(code) ? main
            : order.secondary.Contains(code) ? secondary
            : null;
    }
}
