namespace Zelvan.Game;

/// <summary>The game's one scene. It is built at start, and again after signing out or a long absence.</summary>
public static class GameScene
{
    public static Element Build()
    {
        Look.Load();
        // Components wake in this order: the managers, then the interface that reads them, then start-up.
        return new Node(
            Managers(),
            new UiHandler().Ref(out var ui),
            NetServices.Indicators(),
            new ToastLayer(),
            new CanvasHandler(),
            new AnalyticsHandler(),
            new SyncLoadDataHandler(),
            new FirstLaunchMenuLoader(ScreenCatalogue.For(ui)),
            new FirstLaunchHandler(),
            DevTools.Overlay()
        );
    }

    public static Node Managers() =>
        new Node(
            NetServices.Clients(),
            new SpecialHandler(),
            new UnixTimeHandler(),
            new DataController(),
            new AudioHanlder(),
            new MetaHandler(),
            new ProfileHandler(),
            new ShopHandler(),
            new ConditionHandler(),
            new QuestHandler(),
            new NotificationManager(),
            new NotificationHandler(),
            new SessionEnds(),
            new MsgHandler(),
            new MatchHandler(),
            new StoryHandler(),
            new MarketConnector()
        ).Named("Managers");
}
