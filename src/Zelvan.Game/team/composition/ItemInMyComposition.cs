/*
 * Shows the cards of one line of posts in two pools, those in the matchday list and those out of
 * it. Init sorts the given players by their place in the team, fills both pools and lifts every
 * block. Pool cards are reused and may outnumber the players, so inList and outOfList, not the
 * pools' lengths, say how many cards count. Taps on an exchange button pass through Exchanging to
 * the owner, which carries out the exchange and calls Init again.
 */
namespace Zelvan.Game;

/// <summary>One line of posts: its cards in the matchday list, best first, beside those out of it.</summary>
public sealed partial class ItemInMyComposition(PlayerPostType line, float cardScale, int columns) : Component
{
    [Wired]
    internal List<ItemCardCompositionController> cardCharecterCollection;

    [Wired]
    internal List<ItemCardCompositionController> outOfListCollection;

    [Wired]
    public Node InListPlayers;

    [Wired]
    public Node OutOfListPlayers;

    [Wired]
    Node blockClicker;

    [Wired]
    Node backblockClicker;

    [Wired]
    Node AllBlocker;

    [Wired]
    Node OutOfListBlocker;

    public PlayerPostType Line => line;
    public PlayerPost[] PlayerPostCollection { get; private set; } = [];
    /// <summary>
    /// Takes the team from the tab that holds this section, and falls back on the player's own team
    /// outside a tab.
    /// </summary>
    public TeamClass TeamClass => Node.FindInParents<ICompositionTab>()?.Team ?? ProfileHandler.Instance.Profile.team;
    public List<PlayerClass> CardNameCollection { get; private set; } = [];
    internal List<PlayerClass> inList = [];
    internal List<PlayerClass> outOfList = [];
    bool isOther;
    /// <summary>
    /// Cards already subscribed to, so that refilling the pool does not subscribe them twice.
    /// </summary>
    readonly HashSet<ItemCardCompositionController> wired = [];

    /// <summary>Raised by a card's exchange button.</summary>
    public event Action<ItemCardCompositionController>? Exchanging;

    public int CountHasPlayer => inList.Count;

    public static bool IsInLine(PlayerClass player, PlayerPostType line) => player.OrginalPost.Group() == line;

    /// <param name="isComposition">The cards offer their exchange button rather than their strip.</param>
    public void Init(List<PlayerClass> cards, bool isComposition, bool isOther, PlayerPost[] posts)
    {
        (PlayerPostCollection, CardNameCollection, this.isOther) = (posts, cards, isOther);
        // A place without players gives an empty group in the lookup, so Ranked needs no check for
        // it.
        var places = cards.ToLookup(TeamClass.GetPlayerState);
        // Rating orders only within a place: a bench player rated 90 still comes after a lineup
        // player rated 80.
        inList = [.. Ranked(PlayerPlace.Lineup), .. Ranked(PlayerPlace.Bench)];
        outOfList = [.. Ranked(PlayerPlace.Out)];
        Fill(cardCharecterCollection, inList, isComposition);
        Fill(outOfListCollection, outOfList, isComposition);
        OutOfListPlayers.SetActive(outOfList.Count > 0);
        UnblockPlayers();

        IEnumerable<PlayerClass> Ranked(PlayerPlace place) => places[place].OrderByDescending(player => player.rate);
    }

    /// <summary>
    /// Checked against inList because the pool may hold hidden spare cards past its end.
    /// </summary>
    public ItemCardCompositionController? GetCard(int index) =>
        index >= 0 && index < inList.Count ? cardCharecterCollection[index] : null;

    /// <summary>
    /// Pool order is player order, so taking the first Count cards of each pool leaves the spares
    /// out.
    /// </summary>
    public List<ItemCardCompositionController> GetItemCardCollection() =>
        [.. cardCharecterCollection.Take(inList.Count), .. outOfListCollection.Take(outOfList.Count)];

    /// <summary>The card before the first hidden one, else the last.</summary>
    public ItemCardCompositionController? GetLastCard()
    {
        var shown = GetItemCardCollection();
        return shown.Count == 0 ? null : shown[^1];
    }

    /// <summary>Puts the cards out of the list on the section's cards from <paramref name="first"/> on.</summary>
    public void SetContent(int first)
    {
        // Numbering goes on from the listed cards: with first at 5, the first card out of the list
        // gets 6.
        foreach (var (index, player) in outOfList.Index())
        {
            var card = outOfListCollection.GetItem(index);
            card.Init(player, isChangeInComposition: false, isOther);
            card.SetDetail("Substitute", PlayerPlace.Out);
            card.SetDetail(first + index + 1);
        }
        foreach (var spare in outOfListCollection.Skip(outOfList.Count))
            spare.SetActive(false);
    }

    /// <summary>
    /// The listed cards hold numbers 1 to CountHasPlayer, so the others follow on from there.
    /// </summary>
    public void CancelSelect() => SetContent(CountHasPlayer);

    /// <summary>Exchanges two of the line's cards; false when the rules do not let them.</summary>
    public bool SelectCard(PlayerClass first, PlayerClass second)
    {
        // Changes the team only; the cards on show stay as they were until Init runs again.
        if (!TeamClass.Substitution(first, second))
            return false;
        Log.Info($"Select Card  1: {first.pk}, 2: {second.pk}");
        return true;
    }

    public void BlockClick(bool isBlock) => blockClicker.SetActive(isBlock);

    public void BackBlockClick(bool isBlock) => backblockClicker.SetActive(isBlock);

    /// <summary>
    /// The flag is the reverse of BlockClick's: true lifts the block, false sets it.
    /// </summary>
    public void BlockPlayers(bool isFree) => AllBlocker.SetActive(!isFree);

    public void BlockOutOfListPlayers(bool isFree) => OutOfListBlocker.SetActive(!isFree);

    /// <summary>Blocks every other card of the container that holds <paramref name="card"/>.</summary>
    public void BlockUnavailablePlayers(ItemCardCompositionController card)
    {
        // The other pool is left as it is, so its cards can still be tapped.
        var container = cardCharecterCollection.Contains(card) ? cardCharecterCollection : outOfListCollection;
        foreach (var other in container)
            other.Block(other != card);
    }

    /// <summary>
    /// Clears the blocks on single cards and the four overlays; Init relies on it to drop blocks
    /// left from an earlier selection.
    /// </summary>
    public void UnblockPlayers()
    {
        foreach (var card in cardCharecterCollection.Concat(outOfListCollection))
            card.Block(false);
        BlockClick(false);
        BackBlockClick(false);
        BlockPlayers(true);
        BlockOutOfListPlayers(true);
    }

    void Fill(List<ItemCardCompositionController> pool, List<PlayerClass> players, bool isComposition)
    {
        foreach (var (index, player) in players.Index())
        {
            var card = pool.GetItem(index);
            // Add is true only the first time a card is met. Without this, each refill would add a
            // handler and one tap would raise Exchanging several times.
            if (wired.Add(card))
                card.Exchanging += _ => Exchanging?.Invoke(card);
            card.Init(player, isComposition, isOther);
            // Without an exchange button, a tap on the card picks it, as in the squad.
            if (!isComposition)
                card.cardCharecter.Init(player, isOther, initType: InitType.SquadMenu);
            // Places are counted from 1 within each pool.
            card.SetDetail(index + 1, TeamClass.GetPlayerState(player));
            card.cardCharecter.AnimScale(true);
        }
        // Cards left over from a longer list are hidden, not removed, so a later fill can use them
        // again.
        foreach (var spare in pool.Skip(players.Count))
            spare.SetActive(false);
    }
}
