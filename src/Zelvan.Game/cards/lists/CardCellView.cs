/*
 * Draws a row of card views from a list of entries and reuses the views when the row is filled
 * again. SetRowData makes the views still lacking, hides the surplus and has Fill turn each of the
 * others into a player's card or an empty place.
 */
namespace Zelvan.Game;

public sealed class PlayerCardData(PlayerClass? player)
{
    public PlayerClass? playerClass = player;
    public bool IsPlaceholder;

    /// <summary>An empty place in a grid.</summary>
    public static PlayerCardData Placeholder() => new(null) { IsPlaceholder = true };
}

/// <summary>One row of cards in a recycling list. It makes its card views as it needs them, and keeps them.</summary>
public sealed class CardCellView(float cardScale = 1, float spacing = 10) : Component
{
    /// <summary>
    /// Read on each filling, so set it before SetRowData.
    /// </summary>
    public InitType InitType = InitType.SquadMenu;

    readonly List<CardCharecters> _cachedCards = [];

    public float CardWidth => CardCharecters.Size.X * cardScale;

    public void SetRowData(IReadOnlyList<PlayerCardData> entries, Action<PlayerClass>? onClick)
    {
        // The row grows to the longest list it has been given; a shorter one, say two entries
        // after five, leaves three views hidden.
        while (_cachedCards.Count < entries.Count)
        {
            _cachedCards.Add(new(cardScale));
            Node.Add(_cachedCards[^1]);
        }
        foreach (var (i, card) in _cachedCards.Index())
        {
            card.SetActive(i < entries.Count);
            if (i < entries.Count)
                Fill(card, entries[i], onClick);
        }
    }

    public void SetEvent(CardCharecters card, Action<PlayerClass>? onClick, PlayerClass player) =>
        card.SetEvent(() => onClick?.Invoke(player));

    protected override Element Build() => new Row(spacing);

    void Fill(CardCharecters card, PlayerCardData entry, Action<PlayerClass>? onClick)
    {
        // An entry without a player is treated as an empty place, even if it is not marked as one.
        if (entry is not { IsPlaceholder: false, playerClass: { } player })
        {
            card.ShowPlaceholder();
            // The view may have shown a player before, and his click would otherwise stay on the
            // empty place.
            card.ClearEvent();
            return;
        }
        card.HidePlaceholder();
        card.Init(player, InitType != InitType.SquadMenu, initType: InitType);
        card.AnimScale(true);
        if (InitType == InitType.SquadMenu)
            card.CheckSelectedSquad();
        SetEvent(card, onClick, player);
    }
}
