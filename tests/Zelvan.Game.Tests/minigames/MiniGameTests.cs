namespace Zelvan.Game.Tests;

public sealed class MiniGameTests : ProfileTest
{
    static MiniGameClass Run(int target, int option = 0, int step = 0, string taken = "")
    {
        Configure(
            PredictionMiniGameData.Section,
            """
            {"maxStep": 20, "stepPrize": {"Coin": 10, "Ticket": 0}, "extraPrize": {"Coin": 20, "Ticket": 1},
             "target": [{"step": 5, "prize": [{"coin": 100}, {"ticket": 2}]}, {"step": 10, "prize": [{"coin": 300}]}]}
            """
        );
        var run = Read<MiniGameClass>(
            $$$"""
            {"pk": 1, "type": "PredictPower", "step": {{{step}}}, "taken_prize": [{{{taken}}}],
             "data": {"target": {{{target}}}, "prize_index": "{{{option}}}", "ability": "Passing"}}
            """
        );
        Profile.miniGames.SetMiniGame(run);
        return run;
    }

    [Theory]
    [InlineData(5, 0, 3, 10, 0)]
    [InlineData(5, 0, 5, 100, 0)]
    [InlineData(5, 0, 8, 160, 0)]
    [InlineData(5, 0, 25, 400, 0)]
    [InlineData(5, 1, 7, 0, 4)]
    [InlineData(-1, 0, 12, 10, 0)]
    public void AStepIsWorthItsPlaceOnTheLadder(int target, int option, int step, int coins, int tickets)
    {
        var run = Run(target, option);
        var prize = PredictionMiniGameData.Read().GetStepPrize(run, step);
        Assert.Equal((coins, tickets), (prize.Coin, prize.Ticket));
    }

    [Theory]
    [InlineData(5, 5, "", false, 5)]
    [InlineData(5, 5, "5", true, 10)]
    [InlineData(10, 10, "5, 10", true, 10)]
    [InlineData(-1, 12, "5, 10", false, -1)]
    public void TheTargetMovesOnOnceItsPrizeIsTaken(int target, int step, string taken, bool isOver, int current)
    {
        var run = Run(target, step: step, taken: taken);
        Assert.Equal((isOver, current), (run.IsGameOver, run.GetData<PredictionData>()!.CurrentTarget));
    }

    [Fact]
    public void AWonRunStaysOverWhenItsStepIsSetBackAndItsNextStepGainsTickets()
    {
        var won = Run(5, step: 5, taken: "5");
        (won.Step, won._isWonAndReset) = (0, true);
        Assert.Equal((true, 10), (won.IsGameOver, won.GetData<PredictionData>()!.CurrentTarget));

        var tickets = Run(5, option: 1, step: 6);
        var rules = PredictionMiniGameData.Read();
        Assert.Equal(
            1,
            rules.GetStepPrize(tickets, 7).AmountOf(ShopItemType.Ticket)
                - rules.GetStepPrize(tickets, 6).AmountOf(ShopItemType.Ticket)
        );
    }

    [Fact]
    public void DataIsFoundByKeyAndConvertedOrRefusedByName()
    {
        var games = new MiniGamesProfile(
            Read<List<MiniGameClass>>(
                """[{}, {"data": {}}, {"data": {"key": "WC", "rate": "12", "energy": {"count": 3, "lastunix": -1}}}]"""
            )
        );
        var bet = games.GetMiniGame("WC")!;

        Assert.Equal((12, 3), (bet.GetData<int>("rate"), bet.GetData<BetMiniGameData>()!.energy.count));
        Assert.Throws<KeyNotFoundException>(() => bet.GetData<int>("target"));
        Assert.Equal(
            "Can not convert 'WC' to Int32 .",
            Assert.Throws<FormatException>(() => bet.GetData<int>("key")).Message
        );
    }

    [Theory]
    [InlineData(1001, false, false, true)]
    [InlineData(60, false, true, true)]
    [InlineData(59, false, true, false)]
    [InlineData(-500, false, true, false)]
    [InlineData(-500, true, false, false)]
    public void ABetMatchOpensClosesAndExpiresAroundItsKickOff(int startsIn, bool confirmed, bool shown, bool open)
    {
        var config = Read<BetConfigClass>("""{"showTime": 1000, "playTime": 60, "expireTime": 500}""");
        var match = new BetGameData { time = Now + startsIn, Confirm = confirmed };
        Assert.Equal((shown, open), (match.CanShow(config), match.CanPredict(config)));
    }

    [Fact]
    public void AFeedDropsExpiredStoriesHoldsBackEarlyOnesAndSurvivesABrokenButton()
    {
        var feed = Read<StoryClass>(
            $$"""
            {"userdata": [{"user_id": "a"}],
             "storydata": [{"id": 1, "call_to_action": {"type": "Link", "text": [1]}, "user_id": "a"},
                           {"id": 2, "user_id": "a", "expire_time": {{Now}}},
                           {"id": 3, "user_id": "a", "show_time": {{Now + 1}}}]}
            """
        );

        feed.FixData();

        var story = Assert.Single(feed.GetStory(feed.userdata[0]));
        Assert.Equal(("1.jpg", CallToActionType.None), (story.file_name, story.call_to_action.type));
    }

    [Fact]
    public void SeenMarkersAreKeptByAuthorAndNeverGoDown()
    {
        var feed = new StoryClass { StoryType = StoryType.Bet };

        feed.FixData();
        feed.SetLastSeenStoryUnix(7, "a");
        feed.SetLastSeenStoryUnix(5, "news");

        Assert.True(feed.HasNews);
        Assert.Equal((Now, 7), (Prefs.GetInt("LastSeenStoryUnix-Bet-news"), Prefs.GetInt("LastSeenStoryUnix-Bet-a")));
    }
}
