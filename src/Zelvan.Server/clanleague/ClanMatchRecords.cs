namespace Zelvan.Server;

/// <summary>A day's match of two clans of one league: twelve duels of one member of each side.</summary>
sealed class ClanMatchRecord
{
    [JsonIgnore]
    public int Id { get; set; }

    public int LeagueId { get; set; }
    public int Season { get; set; }
    public int Week { get; set; }
    public int Day { get; set; }
    public int Home { get; set; }
    public int Away { get; set; }

    /// <summary>The deadline: members spin until then, and the match is settled after it.</summary>
    public int MatchTime { get; set; }

    public int HomeGoals { get; set; }
    public int AwayGoals { get; set; }
    public bool Settled { get; set; }

    /// <summary>The moment up to which the computer members have had their turns in it.</summary>
    public int ComputersUntil { get; set; }

    /// <summary>When a computer member next has a turn in it, as its column holds it; 0 for at once.</summary>
    [JsonIgnore]
    public int ComputersDue { get; set; }
    public List<DuelRecord> Duels { get; set; } = [];

    public bool Has(int clanId) => Home == clanId || Away == clanId;

    /// <summary>The duels' pks are derived from the match's, so that a duel is found without a table of its own.</summary>
    public const int DuelsPerMatch = 12;

    public int DuelPk(int index) => Id * 100 + index + 1;

    public static int MatchOfDuel(int duelPk) => (duelPk - 1) / 100;

    /// <summary>Whether the member played in it: a place in its duels that he never spun for earns nothing.</summary>
    public bool TookPart(int memberId) =>
        Duels.Exists(duel => duel.Lines.Any(line => line.Member == memberId && line.Played));
}

/// <summary>One duel: the lines of each side, its main member first, then those who assist him.</summary>
sealed class DuelRecord
{
    public int Index { get; set; }
    public List<PossessionLine> HomeLines { get; set; } = [];
    public List<PossessionLine> AwayLines { get; set; } = [];

    [JsonIgnore]
    public IEnumerable<PossessionLine> Lines => HomeLines.Concat(AwayLines);

    public List<PossessionLine> Side(bool home) => home ? HomeLines : AwayLines;
}

sealed class PossessionLine
{
    public int Member { get; set; }
    public bool Main { get; set; }
    public int Possession { get; set; }
    public int Goal { get; set; }
    public int Assist { get; set; }
    public int Time { get; set; }
    public int Distance { get; set; }

    /// <summary>How often the member spun in this duel; a line kept from before they were counted shows its possession.</summary>
    public int Spins { get; set; }

    [JsonIgnore]
    public bool Played => Spins > 0 || Possession > 0;

    /// <summary>The duel the player last opened in his slot machine in this match, which stays his as one he spun in.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool Opened { get; set; }
}
