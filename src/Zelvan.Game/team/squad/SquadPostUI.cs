namespace Zelvan.Game;

/// <summary>One line of the squad: its players in the list beside those out of it.</summary>
/// <param name="quota">How many of the line a full list holds.</param>
public sealed partial class SquadPostUI(int quota, Action<int> autoArrange) : Component
{
    const int Placeholders = 8;

    [Wired]
    internal List<ItemCardCompositionController> cardCharecterCollection;

    [Wired]
    internal SquadPlayersGridController dynamicGridScroller;

    [Wired]
    Node nobodyOut;

    public TeamClass TeamClass;

    /// <summary>All the line's players.</summary>
    public List<PlayerClass> CardNameCollection = [];

    /// <summary>The lineup's players, then the bench's.</summary>
    internal List<PlayerClass> inListPlayerClass = [];
    internal List<PlayerClass> outOfListPlayerClass = [];

    [Wired]
    public Node InListPlayers;

    public int CountHasPlayer => inListPlayerClass.Count;

    public void InitPlaceholder()
    {
        nobodyOut.SetActive(false);
        dynamicGridScroller.ResetCardsWithPlaceholder(Placeholders);
        cardCharecterCollection.ForEach(item => item.ShowPlaceholder());
    }

    public void SetMyPlayers(bool withSort)
    {
        var places = CardNameCollection.ToLookup(TeamClass.GetPlayerState);
        inListPlayerClass = [.. places[PlayerPlace.Lineup], .. Ranked(PlayerPlace.Bench)];
        outOfListPlayerClass = [.. Ranked(PlayerPlace.Out)];

        foreach (var (index, player) in inListPlayerClass.Index())
            Show(cardCharecterCollection.GetItem(index), player);
        ChangePlayer(false);
        dynamicGridScroller.Init(outOfListPlayerClass, null);
        nobodyOut.SetActive(outOfListPlayerClass.Count == 0);

        IEnumerable<PlayerClass> Ranked(PlayerPlace place) =>
            withSort ? places[place].OrderByDescending(player => player.OverallPower) : places[place];
    }

    /// <summary>Shows or hides the cards that no player needs.</summary>
    public void ChangePlayer(bool isShown)
    {
        foreach (var item in cardCharecterCollection.Skip(CountHasPlayer))
            item.SetActive(isShown);
    }

    /// <param name="isRefresh">Also scrolls the grid back to its start.</param>
    public void Refresh(PlayerClass? selected, bool isRefresh)
    {
        if (isRefresh)
            dynamicGridScroller.JumpToDataIndex(0);
        dynamicGridScroller.RefreshMarks();
        UnblockPlayers();
        if (selected is not null)
            BlockUnavailablePlayers(selected);
    }

    public void UnblockPlayers()
    {
        foreach (var item in cardCharecterCollection)
        {
            item.Block(false);
            item.detail.SetDefault();
        }
    }

    /// <summary>Marks the picked player. Two substitutes cannot be exchanged, so picking one blocks the others.</summary>
    public void BlockUnavailablePlayers(PlayerClass selected)
    {
        foreach (var (item, player) in cardCharecterCollection.Zip(inListPlayerClass))
        {
            if (player.pk == selected.pk)
                item.cardCharecter.Select();
            else
                item.Block(TeamClass.IsPlayerInBench(selected.pk) && TeamClass.IsPlayerInBench(player.pk));
        }
    }

    void Show(ItemCardCompositionController item, PlayerClass player)
    {
        var place = TeamClass.GetPlayerState(player);
        item.Init(player);
        item.cardCharecter.Init(player, isOther: false, initType: InitType.SquadMenu);
        item.SetDetail(place == PlayerPlace.Lineup ? "SquadStarter" : "SquadSubstitute", place);
        UiHandler.Instance.NewPlayer.Remove(player.pk);
        item.cardCharecter.AnimScale(true);
    }
}
