using Zelvan.Rules;

namespace Zelvan;

/// <summary>The steps of the shop that journeys share.</summary>
public static class ShopPlay
{
    extension(Playtest game)
    {
        /// <summary>Buys a crest in the crest shop and wears it; gives the crest's number.</summary>
        public int BuyAndWearCrest(LogoBuyPopup shop, ItemLogoPicker tile)
        {
            int number = tile.indexLogo;
            shop.scroll.Reveal(tile);
            game.Driver.Run(0.2f);
            game.Driver.Tap(tile);
            game.Driver.Tap(shop.btnBuy);
            game.Driver.RunUntil(() => game.Profile.gameItem.HasGameItem(GameItemType.Logo, $"{number}"));
            game.Driver.Run(1);
            game.Driver.Tap(shop.btnSelect);
            return number;
        }
    }
}
