/*
 * Checks the captain chance ranking, in which a goal is worth three, an assist one, and bots,
 * known by their empty UserId, are left out.
 */
namespace Zelvan.Game.Tests;

public sealed class CaptainChanceTests
{
    static Member Person(int pk, int goals, int assists, bool bot = false) =>
        new()
        {
            Pk = pk,
            UserId = bot ? "" : $"{pk}",
            LeagueRecordCollection = [new() { Goals = goals, Assists = assists }],
        };

    [Fact]
    public void PeopleRankByThreeAGoalAndOneAnAssistAndTheClansOwnListKeepsItsBotsAndOrder()
    {
        List<Member> members =
        [
            Person(1, goals: 0, assists: 6),
            Person(2, goals: 9, assists: 9, bot: true),
            Person(3, goals: 2, assists: 1),
            Person(4, goals: 0, assists: 0),
        ];
        // Member 3 scores 2*3+1=7 and member 1 scores 6. The bot's 36 would lead if it were
        // counted.
        var listed = BestInClanGameMenu.ChanceOrder(members);

        Assert.Equal([3, 1, 4], listed.Select(member => member.Pk));
        Assert.Equal([7, 6, 0], listed.Select(ItemChanceCaptain.Score));
        Assert.Equal([1, 2, 3, 4], members.Select(member => member.Pk));
    }
}
