/*
 * Checks which reminders are scheduled for a player and when they appear as desktop notices. The
 * constructor sets up a player for whom no energy reminder is due, and each test changes just what
 * it is about. Most call SetNotification and compare the board through Scheduled; the last changes
 * the window's focus and moves the host clock instead. Notices go to a fake service held in a
 * static property, which Dispose clears again.
 */
namespace Zelvan.Game.Tests;

public sealed class ReminderTests : IDisposable
{
    const int Now = 1_800_000_000;
    const int Day = 86400;

    readonly FakeNotices notices = new();
    readonly Driver game = new(() =>
        new Node(
            new HalvexBackend(),
            new UnixTimeHandler(),
            new DataController(),
            new MetaHandler(),
            new ProfileHandler(),
            new NotificationHandler()
        )
    );

    public ReminderTests()
    {
        // The scene is stepped before its singletons are used. Energy is full and the tutorial
        // over, so a test sees only the reminders that its own changes cause.
        game.Step();
        UnixTimeHandler.Instance.init(Now, 3600);
        DesktopNotices.Service = notices;
        Profile.isEndTutorial = true;
        Profile.energyFill = new()
        {
            count = 3,
            max = 3,
            lastunix = -1,
            lenSecound = 7200,
        };
    }

    static ProfileClass Profile => ProfileHandler.Instance.Profile;
    static NotificationHandler Handler => Scene.Find<NotificationHandler>()!;

    public void Dispose()
    {
        DesktopNotices.Service = null;
        game.Dispose();
    }

    /// <summary>Each reminder as its channel and its delay in seconds.</summary>
    static List<(string, double)> Scheduled() =>
        [
            .. Handler.Board.Scheduled.Select(reminder =>
                (reminder.Channel.Id, Math.Round((reminder.FireAt - App.UtcNow).TotalSeconds))
            ),
        ];

    [Fact]
    public void WithoutALeagueThePlayerIsAskedToJoinAndToComeBackForTheEnergy()
    {
        Profile.leagueClass = new() { id = LeagueClass.NoLeague };
        // Two units are missing at 7200 seconds each, 14400 in all, and 600 have passed since the
        // last one: the energy reminder is due in 13800 seconds.
        Profile.energyFill = new()
        {
            count = 1,
            max = 3,
            lastunix = Now - 600,
            lenSecound = 7200,
        };

        Handler.SetNotification();

        Assert.Equal(
            [
                ("League", 3),
                ("League", 2 * Day),
                ("League", 4 * Day),
                ("League", 6 * Day),
                ("League", 10 * Day),
                ("Other", 14400 - 600),
            ],
            Scheduled()
        );
    }

    /// <summary>
    /// A league that ends a day from now gives one reminder at its end; one that ended a day ago
    /// gives none. The calls to join are gone in both cases.
    /// </summary>
    [Theory]
    [InlineData(Now + Day, true)]
    [InlineData(Now - Day, false)]
    public void AHeldLeagueReplacesTheJoinReminders(int endDate, bool remindsOfTheEnd)
    {
        Profile.leagueClass = new() { id = 7, end_date = endDate };

        Handler.SetNotification();

        Assert.Equal(remindsOfTheEnd ? [("League", Day)] : [], Scheduled());
    }

    [Fact]
    public void ATaskOfAPlayerWhoLeftTurnsItAllIntoTheCallsToComeBack()
    {
        Profile.leagueClass = new() { id = LeagueClass.NoLeague };
        // The task with pk 404 outweighs the rest: although the player has no league, the join
        // reminders give way to the "Return" ones.
        Profile.coache.Add(new() { Tasks = [new() { pk = 404, unix = Now + 600 }] });

        Handler.SetNotification();

        Assert.Equal([("Return", 3), ("Return", Day), ("Return", 3 * Day), ("Return", 7 * Day)], Scheduled());
    }

    [Fact]
    public void DuringTheTutorialNothingIsScheduled()
    {
        // SetNotification is still called, so the empty board comes from the tutorial flag and not
        // from a missing call.
        Profile.isEndTutorial = false;
        Handler.SetNotification();
        Assert.Empty(Scheduled());
    }

    [Fact]
    public void RemindersShowOnlyWhileAwayAndComingBackTakesThemAway()
    {
        Profile.leagueClass = new() { id = LeagueClass.NoLeague };

        // Losing focus is enough to schedule; the test never calls SetNotification. The first
        // reminder is due after 3 seconds, so nothing shows at 2 and one notice shows at 4.
        game.Stage.SetFocus(false);
        game.Host.Clock.Advance(2);
        game.Step();
        Assert.Empty(notices.Shown);
        game.Host.Clock.Advance(2);
        game.Step();
        Assert.Equal(["یادت رفت به لیگ بپیوندی!"], notices.Shown);

        // Regaining focus empties the board, including the later reminders, and closes the shown
        // notices with one call.
        game.Stage.SetFocus(true);
        Assert.Empty(Scheduled());
        Assert.Equal(1, notices.Closed);
    }

    /// <summary>
    /// Records the titles shown and counts the calls to CloseAll, so a test can tell closing once
    /// from not closing or closing repeatedly.
    /// </summary>
    sealed class FakeNotices : IDesktopNotices
    {
        public List<string> Shown { get; } = [];
        public int Closed { get; private set; }

        public void Show(int tag, string title, string text, ReminderChannel channel) => Shown.Add(title);

        public void CloseAll() => Closed++;
    }
}
