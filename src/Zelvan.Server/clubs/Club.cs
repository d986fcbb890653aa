namespace Zelvan.Server;

/// <summary>
/// All that a player, or a computer opponent, owns. It is stored as one JSON document: a new property needs only a
/// default, while renaming one needs a migration.
/// </summary>
sealed partial class Club
{
    public const int NoLeague = -1;

    /// <summary>Also the id of its account and, as text, the user id and team id on the wire.</summary>
    [JsonIgnore]
    public long Id { get; set; }

    public bool IsComputer { get; init; }
    public required string Name { get; set; }
    public string Coach { get; set; } = "";
    public int Logo { get; set; }
    public List<int> OwnedLogos { get; set; } = [];

    public Wallet Wallet { get; init; } = new();
    public ClubHistory History { get; init; } = new();

    /// <summary>The power of the active lineup as the game shows it, with its tenths; the history keeps it whole.</summary>
    public double Power { get; set; }

    /// <summary>A club stored before the power was kept whole has only its history's.</summary>
    [JsonIgnore]
    public double Strength => Power > 0 ? Power : History.MmrPoint;

    /// <summary>How many level prizes were taken: the player's level counted from 0.</summary>
    public int TopLevel { get; set; }
    public bool TutorialEnded { get; set; }

    public int LeagueId { get; set; } = NoLeague;

    /// <summary>The league type it plays in, from 1.</summary>
    public int Tier { get; set; } = 1;

    public List<Card> Cards { get; init; } = [];

    /// <summary>
    /// The footballers whose cards the club sold, merged away or released at a season's end. A computer side that
    /// needs a stand-in takes none of them, so that the player never meets one he let go in another club.
    /// </summary>
    public HashSet<string> LetGo { get; init; } = [];
    public List<string> UnlockedFormations { get; init; } = [];

    /// <summary>A tactic's id is its index.</summary>
    public List<Tactic> Tactics { get; init; } = [];
    public int ActiveTacticId { get; set; }

    [JsonIgnore]
    public Tactic Tactic => Tactics[ActiveTacticId];

    public Card? FindCard(string? pk) => Cards.Find(card => card.Key == pk);

    public void LetGoOf(Card card)
    {
        Cards.Remove(card);
        LetGo.Add(card.PlayerId);
    }
}
