namespace Zelvan.Game;

static class ClanPrizeView
{
    /// <summary>
    /// A reward view adds each line it is given to the count it shows; a clan popup is shown again for the next
    /// level or prize, so its views start from nothing and show only the prize in hand.
    /// </summary>
    public static void ShowOnly(ItemCurrencyReward view, ItemReward line)
    {
        view.Init(0);
        view.Init(line);
    }
}
