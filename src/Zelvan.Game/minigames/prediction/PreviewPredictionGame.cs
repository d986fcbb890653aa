/*
 * Draws the home tile of the prediction game and opens the game's menu on a tap. Init shows the
 * ticket count and a clock for the day's end, then picks the card: that of a run under way or of a
 * finished one that still has its data, or else a random PRO player. startPlayer holds the random
 * pick between calls and is null while a record supplies the card.
 */
namespace Zelvan.Game;

/// <summary>The home screen's way into the prediction game: the card a run would start with, and the tickets.</summary>
public sealed class PreviewPredictionGame : Component
{
    [Wired]
    internal CardCharecters Card;

    [Wired]
    internal Label costPrice;

    [Wired]
    ClockController clock;

    internal PlayerClass? startPlayer;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public void Init()
    {
        var record = Profile.miniGames.GetMiniGame(MiniGameType.PredictPower);
        costPrice.Text = $"{Profile.ticket}";
        clock.Init(ExtensionMethods.GetUnixTimeEndDaily(), true, true);
        if (record is not null && (!record.IsGameOver || record.Data is not null))
        {
            // The record may yield no player, and then the card keeps what it showed before.
            if (new PredictionData(record.Data) { PredictPower = record }.player is { } player)
                Card.Init(player, isOther: true, canClick: false);
            // With the pick cleared, OnClick falls back to the card's own player, and a later Init
            // without such a record draws a new one.
            startPlayer = null;
            return;
        }
        if (record is { _refreshStartCard: true })
        {
            // The flag is cleared as it is used, so it causes one new draw and not one on each
            // Init.
            record._refreshStartCard = false;
            startPlayer = MetaHandler.Instance.PlayerDataControl.GetRandomPlayer(PlayerType.PRO);
        }
        // Draws only when no pick is held, so that calling Init again does not swap the card.
        startPlayer ??= MetaHandler.Instance.PlayerDataControl.GetRandomPlayer(PlayerType.PRO);
        Card.Init(startPlayer, isOther: true, canClick: false);
    }

    public void OnClick()
    {
        AnalyticsHandler.SendEvent("MiniGame:PredictPower:Interaction");
        UiHandler.Instance.ChangeMenu<PredictionGameMenu>(_isClick: false).Init(startPlayer ?? Card.PlayerClass);
    }

    protected override Element Build()
    {
        var time = Kit.Label().Strong(Theme.MutedSize);
        return Kit.Tappable(
                Kit.Surface(
                    new Row(
                        8,
                        // The card only shows: a tap on it is the tile's.
                        new Node(Card = CardCharecters.Small(CardScale))
                            .Size(CardCharecters.SmallSize.X * CardScale, CardCharecters.SmallSize.Y * CardScale)
                            .Having(new OpacityGroup { BlocksPointer = false }),
                        new Column(
                            4,
                            Kit.Text("PredictionTile").Strong(Theme.BodySize),
                            new Row(
                                6,
                                new Image(Art.Currency(CurrencyType.Ticket)).Size(22),
                                Kit.Label().Strong().Ref(out costPrice)
                            ),
                            new Row(4, Kit.Icon("emoji:stopwatch", 18), time).Having(
                                new ClockController { txtTime = time },
                                out clock
                            )
                        )
                            .Aligned(Align.Center)
                            .Grow()
                    ).Padded(10, 8)
                ),
                OnClick
            )
            .Holding(
                new AlertBadgeUI(new AlertTarget(AlertType.HasMatch, SubAlertType.Prediction)).CenteredAt(
                    Align.TopRight,
                    -14,
                    -14
                )
            );
    }

    /// <summary>
    /// Scales both the card and the node around it, so that the layout reserves half of SmallSize
    /// and not the full size.
    /// </summary>
    const float CardScale = 0.5f;
}
