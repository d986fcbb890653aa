/*
 * Shows player cards in their popups and, in one sheet, in their different forms. The cards come
 * from the team of the running game, so the lineup must be filled; reserves and rarities are
 * supplied by GrantReserve and SampleCards. Popups go through Ui, while the sheet is added to the
 * overlay directly. Most methods end by running the driver, so that the view has moved on before
 * the shot.
 */
namespace Zelvan.Tools;

sealed class CardShots : GameShots
{
    TeamClass Team => Game.Profile.team;

    public void DetailCard() => Open(Team.LineupPlayers[^1]);

    /// <summary>
    /// Grants a reserve first, so the shot does not depend on the team already having one.
    /// </summary>
    public void DetailCardOfReserve() => Open(Game.GrantReserve());

    public void ShirtNumberPopupUI()
    {
        Open(Team.LineupPlayers[^1]).OnClick_EditShirtNumber();
        Driver.Run(1);
    }

    public void SpiritPlayerPopup()
    {
        // The first spirit number cycles from 1 to 5 along the lineup while the second stays 3:
        // card 0 gets 1, card 4 gets 5 and card 5 gets 1 again.
        var changes = Team.LineupPlayers.Select(
            (card, i) => new ChangeSpirit { pk = card.Pk, spirit = new(1 + i % 5, 3) }
        );
        Ui.GoPopup<SpiritPlayerPopup>().Init([.. changes]);
        Driver.Run(1);
    }

    /// <summary>Every rarity, and every form that a card takes.</summary>
    public void CardViews()
    {
        // The sheet takes the fourth of these by index, and lineup cards up to index 5, so shorter
        // lists would throw.
        var players = SampleCards.OfEveryRarity(Game);
        var lineup = Team.LineupPlayers;
        Ui.Overlay.Add(
            Kit.Ground()
                .Holding(
                    new Column(
                        Theme.Gap,
                        Line([.. players.Select(player => new CardCharecters().With(card => card.Init(player)))]),
                        Line(
                            new ItemCardCompositionController().With(item =>
                            {
                                item.Init(lineup[1]);
                                item.SetDetail(1, PlayerPlace.Lineup);
                                item.cardCharecter.Select();
                            }),
                            new CardCharecters().With(card =>
                                card.Init(lineup[2], withState: true, isShowSubsidiary: true)
                            ),
                            new CardCharecters().With(card => card.ShowPlaceholder()),
                            CardCharecters.Small().With(card => card.Init(players[3])),
                            new CirclePlayerCard().With(token => token.Init(Team.GetPlayer(Team.Captain)!)),
                            new CirclePlayerCard().With(token => token.Init(lineup[4])).With(token => token.Select()),
                            new BasePlayerCard().With(card => card.Init(lineup[5])),
                            new TmpItemOVR().With(badge => badge.Init(82.4f, TmpOvrType.PowerTeam))
                        ),
                        Line(
                            new ItemTeamOVR(3).Width(560).With(club => club.Init(Team)),
                            new ItemTeamOVR { isRight = false }
                                .Width(420)
                                .With(club => club.Init(Team, showOver: false)),
                            new ItemPrizeHandler().With(prize =>
                                prize.Init(new EarnShopClass { coin = 500, energy = 3 })
                            )
                        )
                    ).Padded(24)
                )
        );
        Driver.Run(1);

        static Row Line(params Element[] views) => new Row(Theme.Gap, views).Aligned(Align.Center).Unstretched();
    }

    /// <summary>
    /// Returns the popup after running it for a while, so that a caller can go on to press its
    /// buttons, as the shirt number shot does.
    /// </summary>
    DetailCard Open(PlayerClass card)
    {
        var detail = Ui.GoPopup<DetailCard>();
        detail.Init(card, false);
        Driver.Run(1.5f);
        return detail;
    }
}
