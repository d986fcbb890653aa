/*
 * Pins down the edge cases of the list helpers and of KeyValueCollection, a list of pairs that
 * allows repeated keys.
 */
namespace Zelvan.Game.Tests;

public sealed class CollectionTests
{
    [Theory]
    [InlineData(int.MinValue, 'a', 'a')]
    [InlineData(1, 'b', 'a')]
    [InlineData(2, 'c', 'b')]
    [InlineData(7, 'c', 'c')]
    public void An_index_is_clamped_into_the_list(int index, char fromZero, char fromOne)
    {
        // PickIndex counts from one. Taking one from int.MinValue before clamping would wrap round
        // to the last letter.
        char[] letters = ['a', 'b', 'c'];

        Assert.Equal((fromZero, fromOne), (letters.Pick(index), letters.PickIndex(index)));
    }

    [Fact]
    public void An_empty_list_gives_the_default_and_only_the_last_pick_is_silent()
    {
        using var log = new LoggedLines();
        List<int> empty = [];

        // The argument is the fallback. FirstPick logs under the name Pick.
        Assert.Equal([1, 2, 3], [empty.FirstPick(1), empty.LastPick(2), empty.PickRandom(3)]);
        Assert.Equal(
            [
                "CollectionHandler.Pick: Collection is null or empty.",
                "CollectionHandler.PickRandom: Collection is null or empty.",
            ],
            log
        );
    }

    [Theory]
    [InlineData(2, "45123")]
    [InlineData(7, "45123")]
    [InlineData(-1, "23451")]
    [InlineData(-5, "12345")]
    public void Shift_rotates_in_place(int amount, string expected)
    {
        // Positive amounts move items right; 7 on five items equals 2, and -5 is a full turn.
        List<char> list = [.. "12345"];
        list.Shift(amount);

        Assert.Equal(expected, string.Concat(list));
    }

    [Fact]
    public void The_first_pair_wins_and_stands_in_for_an_unknown_key()
    {
        var table = new KeyValueCollection<string, int>
        {
            { "A", 1 },
            { "B", 2 },
            { "A", 3 },
        };

        // Keys are case-sensitive, so "b" is unknown and gets the first value, 1; passing false
        // gives the last, 3.
        Assert.Equal(
            [1, 1, 3, 0],
            [table.GetValue("A"), table.GetData("b"), table.GetValue("Z", false), table.GetValueOrDefualt("Z")]
        );
        Assert.Same(table[2], table.GetParametr("A", 3));

        table.ChangeValue("A", 9);
        // Index 3 is past the end and changes nothing.
        table.RemoveAt(3);
        Assert.Equal([9, 2, 3], table.Select(pair => pair.Value));

        table.Remove("A");
        Assert.Equal("B", Assert.Single(table).Key);
    }

    [Fact]
    public void Number_keys_are_not_mistaken_for_positions()
    {
        // Position 1 holds silver, so key 1 giving gold proves lookup by key.
        var medals = new KeyValueCollection<int, string> { { 1, "gold" }, { 2, "silver" } };

        Assert.Equal(("gold", "silver", false), (medals.GetValue(1), medals.GetData(2), medals.ContainsKey(0)));
    }
}
