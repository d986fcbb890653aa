/*
 * Carries a card between the server's JSON and PlayerClass. PlayerClass.Clone reads a record
 * together with the catalogue entry for player_id, and Clone here goes the other way, filling a
 * record from a card. Identity settles the pair of pk and id, and SimulatePlayerResponse uses it
 * too.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json.Serialization;

namespace Zelvan.Game;

/// <summary>The server's record of a card; the catalogue supplies the rest.</summary>
public sealed class PlayerResponse
{
    /// <summary>
    /// 0 means that the record has no number; PlayerClass.Clone then takes id as the card's pk.
    /// </summary>
    public int pk;
    public string id;
    public string player_id;
    public int number;
    public string? nationality;
    public string? club;
    public int age;
    public int birthDate;
    public int rate;
    public int league;
    public SpiritClass? spirit;
    public PlayerPowerClass? power;
    public PlayerType player_type;
    public PlayerPreferredFoot foot;
    public PlayerPost post;

    public PlayerResponse() { }

    public PlayerResponse(
        string id,
        string player_id,
        int number,
        string? nationality,
        int age,
        int rate,
        int league,
        SpiritClass? spirit,
        PlayerType player_type
    )
    {
        this.id = id;
        this.player_id = player_id;
        this.number = number;
        this.nationality = nationality;
        this.age = age;
        this.rate = rate;
        this.league = league;
        this.spirit = spirit;
        this.player_type = player_type;
    }

    /// <summary>Fills itself from a card; <paramref name="index"/> stands in for a pk that the card lacks.</summary>
    public PlayerResponse Clone(PlayerClass card, int index)
    {
        (pk, id) = Identity(card, index);
        player_id = card.id;
        age = card.Age;
        number = card.number;
        player_type = card.type;
        rate = card.rate;
        spirit = card.Spirit;
        nationality = card.nationality;
        club = card.club;
        post = card.OrginalPost;
        return this;
    }

    /// <summary>
    /// A pk of "57" gives (57, "57"), no pk at index 3 gives (3, "3"), and a pk that is no number,
    /// such as "x9", gives (3, "x9").
    /// </summary>
    internal static (int Pk, string Id) Identity(PlayerClass card, int index) =>
        (int.TryParse(card.pk, out var number) ? number : index, card.pk ?? index.ToString());

    /// <summary>
    /// Marking the error as handled lets Json.NET go on, so one unreadable member does not lose the
    /// whole record.
    /// </summary>
    [OnError]
    void SkipBadMember(StreamingContext context, ErrorContext error) => error.Handled = true;
}

public sealed class PlayerResponseCollection
{
    public List<PlayerResponse> defaultPlayers = [];

    public PlayerResponse? GetPlayer(string playerId) => defaultPlayers.Find(player => player.player_id == playerId);
}
