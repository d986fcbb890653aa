namespace Zelvan.Game;

/// <summary>The cards of a line that are out of the list, and how many they are.</summary>
public sealed class SquadPlayersGridController : Controller1
{
    public LocalizedText? OutOfListPlayerCount;

    public SquadPlayersGridController(float cardScale)
    {
        cellViewPrefab = View.Template(() => new CardCellView(cardScale, spacingWidth));
        (cellWidth, cellHeight) = (CardCharecters.Size.X * cardScale, CardCharecters.Size.Y * cardScale);
    }

    public override void Init(IEnumerable<PlayerClass> players, Action<PlayerClass>? onClick)
    {
        base.Init(players, onClick);
        OutOfListPlayerCount?.Reference = Kit.Entry("PlayerCount", players.Count());
    }

    public void ResetCardsWithPlaceholder(int count)
    {
        OutOfListPlayerCount?.Reference = Kit.Entry("PlayerCount", "--");
        Show(Enumerable.Repeat(PlayerCardData.Placeholder(), count));
    }

    /// <summary>Redraws which cards are picked or blocked. Rows that scroll in later see to that themselves.</summary>
    public void RefreshMarks()
    {
        foreach (var card in Node.FindAll<CardCharecters>(includeHidden: false))
        {
            if (card.PlayerClass is not null)
                card.CheckSelectedSquad();
        }
    }
}
