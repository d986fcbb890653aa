/*
 * Checks the tactics side of a team: the request that saves an arrangement, the steps through
 * mentalities and play styles, and the names and layouts of formations. Requests are compared as
 * written JSON, so the keys left out matter as much as those present. The last test ties the
 * shipped formation file to the pitch layouts, which must be changed together.
 */
using static Zelvan.Rules.PlayerPost;

namespace Zelvan.Game.Tests;

public class TacticsTests : SquadTest
{
    [Fact]
    public void ADifferenceRequestHoldsOnlyWhatChanged()
    {
        var saved = Read<ArrangeProfileClass>(
            """
            {"id": 1, "title": "A", "captain": "1", "strategy": {"playStyle": "WingPlay"},
             "arrange": {"formation": "442", "arrange": [{"id": "1", "post": "GK"}], "bench": ["2", "3"]}}
            """
        );
        var edited = new ArrangeProfileClass();
        edited.Clone(saved);
        Assert.Equal(saved, edited);

        edited.Strategy.Mentality = 0;
        // Against the saved profile only the id, the overall and the one changed strategy value
        // are written.
        Assert.Equal(
            """{"id":1,"overall":70.5,"strategy":{"mentality":0}}""",
            Write(new ChangeArrangeRequest(edited, saved, null, 70.5f))
        );

        edited.Clone(saved);
        edited.Arrange.Bench.Reverse();
        // A change of bench alone sends the slots along with it, and an unchanged strategy is
        // written as an empty object, not left out.
        Assert.Equal(
            """{"id":1,"arrange":[{"id":"1","post":"GK"}],"bench":["3","2"],"strategy":{}}""",
            Write(new ChangeArrangeRequest(edited, saved, null, null))
        );

        // With no saved profile to compare with, the strategy is written in full, including the
        // captain and the play style as a number.
        Assert.Equal(
            """{"mentality":50,"playStyle":2,"capitan":"1"}""",
            Write(new ChangeArrangeRequest(saved, null, null, null).strategy!)
        );
    }

    [Fact]
    public void MentalitiesStopAtTheirEndsAndPlayStylesWrap()
    {
        // The end of a range is exclusive: 49 belongs to id 0 and 50 to id 1, while 100 lies past
        // the last range and gives null.
        var data = Read<StrategyData>(
            """
            {"mentality": [{"id": 0, "range": [0, 50]}, {"id": 1, "range": [50, 100]}], "playStyle": [{"id": 0}, {"id": 1}, {"id": 2}]}
            """
        );

        Assert.Equal(
            (1, 1, 0),
            (data.GetNextMentality(49)!.id, data.GetNextMentality(50)!.id, data.GetPreviousMentality(0)!.id)
        );
        // Unlike mentalities, styles go round: after 2 comes 0, and before 0 comes 2.
        Assert.Equal((0, 2), (data.GetNextPlayStyle(2)!.id, data.GetPreviousPlayStyle(0)!.id));
        Assert.Null(data.GetMentality(100));
    }

    /// <summary>
    /// A post held twice is split by side, so two CB become LCB and RCB, while the single DM
    /// becomes CDM and the single CF stays CF.
    /// </summary>
    [Fact]
    public void PositionsAreNamedBySideAndLine() =>
        Assert.Equal(
            "GK LB RB LW RW LCB RCB CDM LCM RCM CF",
            string.Join(
                ' ',
                new FormationData { Positions = [GK, LB, CB, CB, RB, DM, CM, CM, LW, RW, CF] }.GetNormalizedPositions()
            )
        );

    [Fact]
    public void EveryShippedFormationHasItsOwnLayoutOnThePitch()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "content", "config", "formationData.json");
        var layouts = PitchLayouts.All();

        // Both sides are sorted, so only the names count, not their order. Single throws when a
        // formation has no layout or more than one.
        Assert.All(
            Read<List<FormationData>>(File.ReadAllText(file)),
            formation =>
                Assert.Equal(
                    // The pitch has no slots of its own for second strikers.
                    formation.GetNormalizedPositions().Select(name => name.Replace("LSS", "LF")).Order(),
                    layouts.Single(layout => layout.Title == formation.Title).Posts.Select(slot => slot.Post).Order()
                )
        );
    }
}
