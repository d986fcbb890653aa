namespace Zelvan.Game;

/// <summary>The home page.</summary>
public sealed class MainMenu : BaseMenu
{
    [Wired]
    public LogisticGame LogisticGame;

    // TODO(minigames): hold the tiles, and GetPreviewWorldGame: the small world-game tile while BetHandler.IsActiveWC, else the large

    public override void Init()
    {
        base.Init();
        ProfileHandler.Instance.Profile.energyFill.ReCalc();
        LogisticGame.Init();
        // TODO(minigames): fill PreviewBetVNL, PreviewPredictionGame and the world-game tile in use, and hide the other one
        this.FixedLayout(true);
    }

    // TODO(shop): give the OfferIconHandler strip a place here and fill it, once its icons have their popups
    protected override Element Build() => Page(NameMenu.Main, new LogisticGame().Ref(out LogisticGame));
}
