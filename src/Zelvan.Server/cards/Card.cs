namespace Zelvan.Server;

/// <summary>One club's copy of a catalogue player.</summary>
sealed class Card
{
    public required int Pk { get; init; }
    public required string PlayerId { get; init; }
    public required PlayerType Type { get; init; }
    public required int Rate { get; set; }

    /// <summary>The shirt number; 0 is none.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public int Number { get; set; }

    public int Morale { get; set; } = MoraleRules.Max;

    /// <summary>The pk as lineups, requests and reward lines spell it.</summary>
    [JsonIgnore]
    public string Key => field ??= Pk.ToString();

    /// <summary>The same place in the squad, held by another footballer.</summary>
    public Card HeldBy(string playerId) =>
        new()
        {
            Pk = Pk,
            PlayerId = playerId,
            Type = Type,
            Rate = Rate,
            Number = Number,
            Morale = Morale,
        };
}

/// <summary>A card on the wire. The client completes it from the catalogue.</summary>
sealed record CardView(int Pk, string PlayerId, PlayerType PlayerType, int Rate, int Number, Spirit Spirit)
{
    public static CardView Of(Club club, Card card) =>
        new(card.Pk, card.PlayerId, card.Type, card.Rate, card.Number, club.SpiritOf(card));

    public static List<CardView> Of(Club club) => club.Cards.ConvertAll(card => Of(club, card));
}

/// <summary>Morale on the wire.</summary>
/// <param name="Pre">The morale before the change that is being reported.</param>
sealed record Spirit(int Now, int Pre, int Unix = MoraleRules.NothingPending, int Add = 0);

/// <summary>A card with its abilities worked out, ready for the lineup rules and for matches.</summary>
sealed class RatedCard(Card card, CataloguePlayer player, PlayerPowerData config)
    : CardPower(config, player.Abilities, player.Posts, card.Type, card.Rate)
{
    public Card Card => card;
}
