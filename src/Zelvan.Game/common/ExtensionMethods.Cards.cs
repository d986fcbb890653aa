namespace Zelvan.Game;

public static partial class ExtensionMethods
{
    const int FreshMorale = 5;

    /// <summary>Fills the card to show the offer's first player.</summary>
    public static PlayerClass PlayerClone(this PlayerClass card, OfferClass? offer)
    {
        if (offer is null)
            return card;

        var item = offer.Items.FirstPick();
        card.Clone(FromCatalogue(item.PlayerId) ?? new());
        return Dress(card, item.Type, item.Rate);
    }

    /// <summary>Fills the card to show a player won from a pack.</summary>
    public static PlayerClass PlayerClone(this PlayerClass card, CardPackEarnResponse earned)
    {
        card.Clone(FromCatalogue(earned.player_id) ?? new());
        card.pk = earned.pk;
        return Dress(card, earned.player_type.ToEnum(PlayerType.None), earned.rate);
    }

    // The given type decides the rate's ceiling and the abilities; the card then wears the catalogue's type again.
    static PlayerClass Dress(PlayerClass card, PlayerType type, int rate)
    {
        card.type = type;
        card.Rate = rate;
        card.Spirit.now = FreshMorale;
        card.SetPower();
        card.type = FromCatalogue(card.id)?.type ?? type;
        return card;
    }

    static PlayerClass? FromCatalogue(string id) => MetaHandler.Instance.PlayerDataControl?.GetPlayer(id);
}
