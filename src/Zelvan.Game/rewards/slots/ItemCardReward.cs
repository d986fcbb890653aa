/*
 * Shows one player card, with its rarity and type, as a prize. A won reward and a shop offer are
 * both turned into the same card model, and the Init that takes a PlayerClass then stores it,
 * shows the node and fills the view. SetShowDetaile compares that stored card with the club's own,
 * so Init has to come first. The arrow it reveals leads through OpenTeam to the team menu.
 */
namespace Zelvan.Game;

/// <summary>A card that was won, with its rarity and type under it.</summary>
public sealed class ItemCardReward : Component
{
    public const float Height = 272;

    [Wired]
    CardCharecters cardCharecter;

    [Wired]
    LocalizedText txtType,
        Rarity;

    [Wired]
    Button changeArrange;

    PlayerClass? player;

    public void Init(ItemExtradataReward won) => Init(CardOf(won));

    public void Init(PlayerItemsClass offered) =>
        Init(
            new ItemExtradataReward
            {
                player_id = offered.PlayerId,
                player_type = $"{offered.Type}",
                rate = offered.Rate,
            }
        );

    public void Init(PlayerClass card)
    {
        player = card;
        Node.SetActive(true);
        cardCharecter.Init(card, isOther: true, canClick: true);
        Rarity.SetLocalized($"{card.CulcRarity()}");
        txtType.SetLocalized($"{card.type}");
    }

    /// <summary>
    /// Does nothing when the card view holds no button.
    /// </summary>
    public void ChangeClickable(bool canClick) => cardCharecter.Node.Find<Button>()?.Enabled = canClick;

    /// <summary>Offers the way to the lineup when the card is as good as one that the club has for its post.</summary>
    public void SetShowDetaile(bool flag)
    {
        // Only cards of the same post count as rivals. With no card set, the power comparison
        // below is against null and so false, which keeps the arrow hidden.
        var rivals = ProfileHandler.Instance.Profile.team.playerCollection.Where(card =>
            card.OrginalPost == player?.OrginalPost
        );
        changeArrange.SetActive(flag && rivals.Any(rival => rival.OverallPower <= player?.OverallPower));
    }

    protected override Element Build() =>
        new Column(
            6,
            new CardCharecters()
                .Ref(out cardCharecter)
                .Holding(
                    Kit.RoundButton(Glyphs.Up, Tone.Go.Bottom, OpenTeam, 36)
                        .CenteredAt(Align.TopRight, -18, -18)
                        .Hidden()
                        .Ref(out changeArrange)
                ),
            new Row(
                8,
                Kit.Label().Strong(Theme.MutedSize).Bound(out Rarity),
                Kit.Label().Muted(Theme.SmallSize).Bound(out txtType)
            ).Aligned(Align.Center)
        ).Size(160, Height);

    static void OpenTeam()
    {
        // The menu change is handed over before the popup is told to close, so it is already in
        // place when the closing ends.
        UiHandler.Instance.SetEndedPopup(() => UiHandler.Instance.ChangeMenu(NameMenu.MyTeam));
        UiHandler.Instance.GetPopup<ShowReward>().DeActive();
    }

    /// <summary>
    /// SetPower comes after Clone, because the card is blank until Clone has filled it.
    /// </summary>
    public static PlayerClass CardOf(ItemExtradataReward won)
    {
        var card = new PlayerClass();
        card.Clone(won.ToPlayerResponse(), MetaHandler.Instance.PlayerDataControl);
        card.SetPower();
        return card;
    }
}
