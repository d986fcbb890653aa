/*
 * Covers the clan match's slot machine: the faces drawn for a result, the penalty targets, the
 * possession totals of a side and the level bar. The reels, penalty and bar are taken from a
 * running game, while the side is built directly on a clan and a list of records that it goes on
 * sharing with the caller. Expected values come from fixed rules, so random draws are repeated and
 * judged by their properties.
 */
namespace Zelvan.Game.Tests;

public sealed class SlotMachineTests
{
    [Fact]
    public void TheReelsShowThreeOfAKindOnlyForAComboAndNeverDrawCaloriesOrTwinsAtRandom()
    {
        using var game = Playtest.AtHub(atGameTime: Playtest.Midday, onGameDay: Playtest.ClanDay);
        var slot = game.Ui.GetMenu<SlotMachineManager>();
        // Faces are drawn at random, so each result is tried 20 times; a single draw could miss a
        // stray pair.
        foreach (var result in Enum.GetValues<SlotMachineResultType>())
            for (var draw = 0; draw < 20; draw++)
            {
                var kinds = slot.GetResults(result).Select(face => face!.type).ToList();
                Assert.Equal(3, kinds.Count);
                var combo = SlotMachineManager.IsMatch3Result(result);
                Assert.Equal(combo, kinds.Distinct().Count() == 1);
                var calories = result switch
                {
                    SlotMachineResultType.Calory1x or SlotMachineResultType.Calories1x => 1,
                    SlotMachineResultType.Calory2x or SlotMachineResultType.Calories2x => 2,
                    SlotMachineResultType.Calory3x or SlotMachineResultType.Calories3x => 3,
                    _ => 0,
                };
                Assert.Equal(
                    calories,
                    kinds.Count(kind => kind is SlotMachineCardType.Calory or SlotMachineCardType.Calories)
                );
                // With one calorie the last two faces must differ; with none, all three must.
                if (!combo)
                    Assert.Equal(kinds.Count - calories, kinds.Skip(calories).Distinct().Count());
            }
        Assert.True(SlotMachineManager.IsMatch3Result(SlotMachineResultType.PenaltySave));
        Assert.False(SlotMachineManager.IsMatch3Result(SlotMachineResultType.Penalty));
    }

    [Fact]
    public void APenaltyGoalLeavesThePickedCornerFreeAndASaveAlwaysCoversIt()
    {
        using var game = Playtest.AtHub(atGameTime: Playtest.Midday, onGameDay: Playtest.ClanDay);
        var penalty = game.Ui.GetPopup<PenaltyGameManager>();
        var picked = penalty.Targets[3];
        // The rows reuse one popup, so each setup must also clear the last: five covered targets
        // are followed by one. Nine gloves on a goal stop at five, and a save with no gloves still
        // covers the picked corner.
        foreach (
            var (goal, gloves, covered) in new[]
            {
                (true, 0, 0),
                (true, 9, 5),
                (false, 0, 1),
                (false, 1, 1),
                (false, 3, 3),
                (true, 2, 2),
            }
        )
        {
            penalty.SetupDefensesBasedOnServer(picked, goal, gloves);
            Assert.Equal(!goal, picked.IsDefended);
            Assert.Equal(covered, penalty.Targets.Count(target => target.IsDefended));
        }
    }

    [Fact]
    public void APlayerWhoFirstHelpsASideJoinsItsHelpersAndTheServersRecordsReorderTheSide()
    {
        using var game = Playtest.ClanCaptain("یاران شب");
        var me = game.Clans.CurrentMember!;
        var clan = game.Clans.Clan;
        var other = new Member { Pk = me.Pk + 1000, Name = "همراه" };
        clan.Members.Add(other);
        var records = new List<MemberPossession> { new(other.Pk, 5) { IsMainMember = true } };
        var side = new TeamMachineSlot(clan, records);
        var raised = 0;
        side.OnTeamPossessionUpdated += () => raised++;

        // The player has no record yet, so this adds one as a helper: 5+3=8, with a single
        // notification.
        side.AddPossessionToPlayer(me.Pk, 3);
        Assert.Equal((1, 1, 8), (raised, side.PlayerAssisting.Count, side.TotalPossessions));
        Assert.Equal(3, records.Find(line => line.MemberPk == me.Pk)!.Possession);

        // 9999 is nobody in the clan: its record is kept, making three, but its 40 stays out of
        // the total of 12+2.
        side.UpdatePossession([new(me.Pk, 12) { IsMainMember = true }, new(other.Pk, 2), new(9999, 40)]);
        Assert.Equal([me.Pk], side.PlayerInGame.Select(slot => slot.Pk));
        Assert.Equal([other.Pk], side.PlayerAssisting.Select(slot => slot.Pk));
        Assert.Equal(14, side.TotalPossessions);
        Assert.Same(records, side.Possessions);
        Assert.Equal(3, records.Count);
    }

    [Fact]
    public void TheLevelBarWritesItsCaloriesInWholeThousandsAndRollsTheLevelWithThem()
    {
        using var game = Playtest.AtHub();
        // Thousands are cut, not rounded: 1500 gives 1K. Smaller numbers are written in full.
        foreach (var (level, calories, text) in new[] { (3, 250, "250/300"), (20, 1500, "1K/2K"), (22, 2150, "2K/2K") })
            Assert.Equal(text, ItemLevelMemberUI.Calories(new Member { Level = level, Calory = calories }));

        game.BecomeMember();
        game.FoundClan("یاران شب");
        var bar = game.Ui.GetMenu<SlotMachineManager>().topMenuSlotMachineUI.levelBar;
        bar.Init();
        // The hook is present only while the digits roll, so it is checked one step after the
        // update and again once the roll is over.
        game.Clans.CurrentMember!.Level++;
        bar.OnUpdate();
        game.Driver.Step();
        Assert.NotNull(bar.lvl.GlyphHook);
        game.Driver.Run(0.5f);
        Assert.Equal(($"{game.Clans.CurrentMember!.Level}", true), (bar.lvl.Text, bar.lvl.GlyphHook is null));
    }
}
