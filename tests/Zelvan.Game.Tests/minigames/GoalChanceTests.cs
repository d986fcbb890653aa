using static Zelvan.Game.Tests.LoopbackServer;

namespace Zelvan.Game.Tests;

public sealed class GoalChanceTests : NetTest
{
    const string ChancePath = "/api/match/gamemode/goalchance/";

    readonly GameModeClass chance = new();
    string? outcome;

    void Play() => chance.PlayGameMode(new([], [], true), false, _ => outcome = "played", () => outcome = "refused");

    [Fact]
    public void AFailedConnectionIsRetriedAndThePairsAreMirroredForAPlayerOnTheRight()
    {
        const string answer = """
            {"my_ability": "Attacking", "opp_ability": "Defending", "ability_list": [["Attacking", "Defending"]]}
            """;
        Remote.On(ChancePath, Answer(503, ""), Answer(200, answer));

        Play();
        Game.RunUntil(() => BoxShows(ConnectionBox));
        Game.Run(1);
        AnswerBox("OK");
        Game.RunUntil(() => outcome == "played");

        var pair = chance.GetAbility!;
        Assert.Equal((PredictionAbility.Defending, PredictionAbility.Attacking), (pair.Key, pair.Value));
    }

    [Fact]
    public void TheCellsThatScoreArriveOnlyWithTheAnswerToTheTap()
    {
        Remote.On(ChancePath, Answer(200, """{"my_ability": "Attacking", "opp_ability": "Defending"}"""));
        Remote.On(ChancePath + "shot/", Answer(200, """{"goal_index": [1, 4], "is_correct": false, "cell": 2}"""));
        Play();
        Game.RunUntil(() => outcome == "played");
        Assert.Empty(chance.GoalIndex);

        bool? scored = null;
        chance.Shoot(new(TypeGamePlay.GoalChance, 7, 1, 300, 2), answer => scored = answer.is_correct, () => { });
        Game.RunUntil(() => scored is not null);

        Assert.False(scored);
        Assert.Equal([1, 4], chance.GoalIndex);
        Assert.Contains("\"cell\":2", Remote.Requests[^1].Body);
    }

    [Fact]
    public void ARefusalLetsPlayGoOnAndIsNotSentAgain()
    {
        Remote.On(ChancePath, 400, new { error = "Invalid-Players" });

        Play();
        Game.RunUntil(() => outcome == "refused");
        Game.Run(1);
        AnswerBox("OK");
        Game.Run(1);

        Assert.Single(Remote.Requests);
    }
}
