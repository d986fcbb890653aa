/*
 * Answers which cards the club holds and where each stands, and changes the cards themselves. The
 * cards live in playerCollection, while Arrange knows only their pks, so each question about a
 * place joins the two by pk. Places are worked out anew on every call, and a pk in the arrangement
 * may have no card after a removal.
 */
namespace Zelvan.Game;

partial class TeamClass
{
    /// <summary>
    /// These lists keep the order of playerCollection, not that of the slots or the bench, and
    /// leave out pks that have no card.
    /// </summary>
    public List<PlayerClass> LineupPlayers => playerCollection.FindAll(card => IsPlayerInArrange(card.pk));
    public List<PlayerClass> BenchPlayers => playerCollection.FindAll(card => IsPlayerInBench(card.pk));
    public List<PlayerClass> InListPlayers => playerCollection.FindAll(card => IsPlayerInList(card.pk));
    public List<PlayerClass> OutOfListPlayers => playerCollection.FindAll(card => !IsPlayerInList(card.pk));
    public List<PlayerResponse> PlayerResponseCollections =>
        [.. playerCollection.Select((card, index) => new PlayerResponse().Clone(card, index))];

    public PlayerClass? GetPlayer(string? pk) => pk is null ? null : playerCollection.Find(card => card.pk == pk);

    public PlayerClass? GetPlayerWithId(string catalogueId) => playerCollection.Find(card => card.id == catalogueId);

    public bool PlayerExists(string? pk) => GetPlayer(pk) is not null;

    public List<PlayerClass> GetPlayerCollection(PlayerRarity rarity) =>
        playerCollection.FindAll(card => card.Rarity == rarity);

    /// <summary>
    /// Without an arrangement this and the next two are false, so OutOfListPlayers is then the
    /// whole club.
    /// </summary>
    public bool IsPlayerInArrange(string? pk) => Arrange?.IsPlayerInLineup(pk) == true;

    public bool IsPlayerInBench(string? pk) => Arrange?.IsPlayerInBench(pk) == true;

    public bool IsPlayerInList(string? pk) => Arrange?.IsPlayerInList(pk) == true;

    public PlayerPost GetPlayerCurrentPost(string? pk) => Arrange?.GetCurrentPost(pk) ?? PlayerPost.None;

    public PlayerPost GetPlayerPostInArrange(PlayerClass player) => GetPlayerCurrentPost(player.pk);

    /// <summary>
    /// The bench is asked first, so a card named in both bench and lineup counts as a substitute.
    /// </summary>
    public PlayerPlace GetPlayerState(PlayerClass player) =>
        IsPlayerInBench(player.pk) ? PlayerPlace.Bench
        : IsPlayerInArrange(player.pk) ? PlayerPlace.Lineup
        : PlayerPlace.Out;

    /// <summary>In slot order, null for a slot whose card is gone. CF takes in the SS slots.</summary>
    public List<PlayerClass?> GetPlayersInPost(PlayerPost post) =>
        SlotsOfPost(post).ConvertAll(slot => GetPlayer(slot.Id));

    /// <summary>The card's place on the pitch, such as "LCB"; "OUT" when it has none.</summary>
    public string GetPostInLineup(PlayerClass player)
    {
        if (Arrange?.SlotOf(player.pk) is not { } slot)
            return "OUT";
        // SS is named as CF, because SlotsOfPost gathers SS slots only when asked for CF.
        var post = slot.Post == PlayerPost.SS ? PlayerPost.CF : slot.Post;
        var group = SlotsOfPost(post);
        // Three CB slots give LCB, CB and RCB, two give LCB and RCB, and one gives CB. A fourth,
        // at index 3, gives OUT.
        return (group.Count, group.IndexOf(slot)) switch
        {
            (1, _) or (> 2, 1) => $"{post}",
            (_, 0) => $"L{post}",
            (_, 1 or 2) => $"R{post}",
            _ => "OUT",
        };
    }

    public void AddPlayer(PlayerClass player, bool isOther = false) => playerCollection.Add(player);

    /// <summary>Copies the values of <paramref name="player"/> onto the club's card of the same pk.</summary>
    public bool ApplyPlayer(PlayerClass player)
    {
        // False both when the club has no such card and when the copy itself reports failure; the
        // alert is then left alone.
        if (GetPlayer(player.pk)?.Clone(player) != true)
            return false;
        UpdateAlert();
        return true;
    }

    /// <summary>Arrangements that name the card are left to the next repair.</summary>
    public bool RemovePlayer(PlayerClass? player) => player is not null && playerCollection.Remove(player);

    /// <summary>
    /// An unknown pk becomes null and makes the result false, yet the other cards are still
    /// removed, since all removals run before the results are checked.
    /// </summary>
    public bool RemovePlayerPk(params string[] pks) => RemovePlayerPk(pks.Select(GetPlayer));

    /// <summary>Removes those the club holds; true when it held them all.</summary>
    public bool RemovePlayerPk(IEnumerable<PlayerClass?> players) =>
        players.ToList().ConvertAll(RemovePlayer).TrueForAll(removed => removed);

    /// <summary>
    /// Does nothing when the club lacks the card; a null spirit clears the card's own.
    /// </summary>
    public void ChangeSpirit(string pk, SpiritClass? spirit) => GetPlayer(pk)?.spirit = spirit;

    public void ChangeTeamSpirit(IEnumerable<ChangeSpirit> changes)
    {
        foreach (var change in changes)
            ChangeSpirit(change.pk, change.spirit);
    }

    public void ChangeTeamSpirit(IEnumerable<PlayerResponse> players)
    {
        foreach (var player in players)
            ChangeSpirit(player.pk.ToString(), player.spirit);
    }

    /// <summary>Puts every card in full spirits.</summary>
    public void FullPlayerSprite()
    {
        // A card without a spirit is passed over and gets none.
        foreach (var card in playerCollection)
            card.spirit?.now = SpiritClass.max;
    }

    /// <summary>
    /// The match runs one way: CF also finds SS slots, but SS finds only its own.
    /// </summary>
    List<LineupClass> SlotsOfPost(PlayerPost post) =>
        Slots.FindAll(slot => slot.Post == post || (post, slot.Post) is (PlayerPost.CF, PlayerPost.SS));
}
