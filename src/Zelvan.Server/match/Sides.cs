namespace Zelvan.Server;

static class Sides
{
    /// <summary>Sends a club out with a valid tactic.</summary>
    /// <param name="morale">The same morale for all, in place of each card's own.</param>
    public static Side Field(this Club club, Tactic tactic, Content content, int? morale = null) =>
        new(
            tactic.Arrange.Lineup.ConvertAll(slot =>
            {
                var card = club.FindCard(slot.Id)!;
                return new Footballer(card.Key, slot.Post, content.PowerInPost(card, slot.Post), morale ?? card.Morale);
            }),
            tactic.Strategy.Mentality,
            tactic.Strategy.PlayStyle,
            new Takers(tactic.Penalty, tactic.Freekick, tactic.LongFreekick, tactic.LeftCorner, tactic.RightCorner)
        );

    /// <summary>The tactic that came with a second-half request. It holds for that half and is not saved.</summary>
    public static Tactic HalfTimeTactic(this Call call, Tactic? sent) =>
        sent is null ? call.Club.Tactic : call.Club.Accept(sent, call.Content);
}
