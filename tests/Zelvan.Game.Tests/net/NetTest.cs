namespace Zelvan.Game.Tests;

/// <summary>
/// The managers and the interface, signed in to a scripted server. A test steps the game before it starts anything
/// that awaits: until then awaits go through the test runner's context, and would not resume in a frame.
/// </summary>
public abstract class NetTest : IDisposable
{
    protected const string Access = "first-access-secret";
    protected const string Refresh = "first-refresh-secret";
    protected const string ConnectionBox = "DescriptionConnecteNetwork";

    readonly TestHost host = new();

    protected NetTest()
    {
        host.ServerAddress = Task.FromResult(Remote.Address);
        new UserClass(HalvexBackend.CurrentUserSavePath)
        {
            IsLogin = true,
            AccessToken = Access,
            RefreshToken = Refresh,
        }.Save();
        Game = new(BuildScene, host: host);
        Game.Step();
    }

    protected LoopbackServer Remote { get; } = new();
    protected Driver Game { get; }
    protected static HalvexBackend Backend => HalvexBackend.Instance;
    protected static HalvexWebSocket Channel => HalvexWebSocket.Instance;
    protected static UserClass User => Backend.CurrentUser;
    protected static UiHandler Ui => UiHandler.Instance;

    public void Dispose()
    {
        using (Remote)
        using (host)
            Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Result<T>(Action<Action<T>> call) => Game.Result(call);

    protected LoopbackSocket Connect()
    {
        Game.Step();
        Assert.True(Game.Await(Channel.TryConnect()));
        return Remote.Sockets[^1];
    }

    /// <summary>Whether the message box is up with this entry of the Message table.</summary>
    protected static bool BoxShows(string key) => BoxLabel(key) is not null;

    protected void AnswerBox(string buttonKey) => Game.Tap(BoxLabel(buttonKey)!.Node.FindInParents<Button>()!);

    static Label? BoxLabel(string key) =>
        Ui.MsgBox.Node.FindAll<Label>().Find(label => label.IsLive && label.Text == Localization.Get("Message", key));

    static Node BuildScene()
    {
        Look.Load();
        return new(
            GameScene.Managers(),
            new UiHandler().With(ui => ui.MenuRoot.SetActive(false)),
            NetServices.Indicators()
        );
    }
}
