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
            if (new PredictionData(record.Data) { PredictPower = record }.player is { } player)
                Card.Init(player, isOther: true, canClick: false);
            startPlayer = null;
            return;
        }
        if (record is { _refreshStartCard: true })
        {
            record._refreshStartCard = false;
            startPlayer = MetaHandler.Instance.PlayerDataControl.GetRandomPlayer(PlayerType.PRO);
        }
        startPlayer ??= MetaHandler.Instance.PlayerDataControl.GetRandomPlayer(PlayerType.PRO);
        Card.Init(startPlayer, isOther: true, canClick: false);
    }

    public void OnClick()
    {
        AnalyticsHandler.SendEvent("MiniGame:PredictPower:Interaction");
        UiHandler.Instance.ChangeMenu<PredictionGameMenu>(_isClick: false).Init(startPlayer ?? Card.PlayerClass);
    }

    protected override Element Build() =>
        Kit.Tappable(
            Kit.Surface(
                new Row(
                    12,
                    new Column(
                        6,
                        Kit.Text("PredictionTile").Heading(),
                        Kit.Text("PredictionTileHint").Muted(),
                        new Row(6, new Image(Art.Currency(CurrencyType.Ticket)).Size(28), Kit.Label().Strong().Ref(out costPrice)),
                        HubKit.Countdown(out clock, "PredictionUntilDayEnd")
                    ).Grow(),
                    new Node(Card = CardCharecters.Small(0.8f)).Size(CardCharecters.SmallSize.X * 0.8f, CardCharecters.SmallSize.Y * 0.8f)
                ).Padded(Theme.Padding, 10)
            ),
            OnClick
        );
}
