namespace Zelvan.Game;

/// <summary>The home page.</summary>
public sealed class MainMenu : BaseMenu
{
    [Wired]
    public LogisticGame LogisticGame;

    [Wired]
    public PreviewPredictionGame PreviewPredictionGame;

    [Wired]
    public PreviewBetVNL PreviewBetVNL;

    // TODO(minigames): hold the world-game tiles, and GetPreviewWorldGame: the small one while BetHandler.IsActiveWC, else the large

    public override void Init()
    {
        base.Init();
        ProfileHandler.Instance.Profile.energyFill.ReCalc();
        LogisticGame.Init();
        PreviewBetVNL.Init();
        PreviewPredictionGame.Init();
        // TODO(minigames): fill the world-game tile in use, and hide the other one
        this.FixedLayout(true);
    }

    // TODO(shop): give the OfferIconHandler strip a place here and fill it, once its icons have their popups
    protected override Element Build() =>
        Page(
            NameMenu.Main,
            new LogisticGame(
                new Row(
                    Theme.Gap,
                    new PreviewPredictionGame().Grow().Ref(out PreviewPredictionGame),
                    new PreviewBetVNL().Grow().Ref(out PreviewBetVNL)
                )
            ).Ref(out LogisticGame)
        );
}
