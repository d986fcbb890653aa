namespace Zelvan.Game.Tests;

public sealed class DebugPanelTests : NetTest
{
    static List<string> Texts => [.. Scene.FindAll<Label>(includeHidden: false).Select(label => label.PlainText)];

    [Fact]
    public void TheConsoleShowsTheLatestLinesAsTheyWereWritten()
    {
        Assert.Null(Scene.Find<ConsoleLogHandler>());
        var console = Backend.Node.Attach(new ConsoleLogHandler { maxLogCount = 2 });
        Game.Step();

        Log.Info("one");
        Log.Info("</color><size=90>two");
        Log.Warning("three");
        Game.Press(Key.BackQuote);
        Game.Step();
        console.CopyLogsToClipboard();

        Assert.Equal(["[Log] </color><size=90>two", "[Warning] three"], Texts.Where(text => text.StartsWith('[')));
        Assert.Equal("[Log] </color><size=90>two\n[Warning] three\n", Clipboard.Text);
    }

    [Fact]
    public void RequestsAreCountedInDebugModeOnly()
    {
        Remote.On("/api/big/", 200, new string('x', 1536));
        void Call() => Result<HttpResponse<string>>(done => Backend.Get("/api/big/", done));

        Call();
        Assert.False(Scene.Find<DebugRequestUI>()!.IsLive);
        Backend.DEBUG = true;
        Scene.Root.Add(new DebugRequestUI());
        Call();
        Call();
        Game.Run(0.3f);

        Assert.Contains("Total Requests: 2", Texts);
        Assert.Contains("Received: 3.0 KB\nAvr:1.5 KB", Texts);
    }
}
