using System.Collections.Concurrent;

namespace Zelvan.Server;

partial class Content
{
    // Enough for every card of a busy server; a catalogue player has few types, rates and posts in play.
    const int MostPowers = 1 << 16;

    // Every half fields the player's eleven afresh, and rating each card in its post is most of that. A card's power
    // follows from its footballer, type and rate alone, so it is worked out once.
    readonly ConcurrentDictionary<(string PlayerId, PlayerType Type, int Rate, PlayerPost Post), float> powers = [];

    // Counting the dictionary itself would take all its locks on every call.
    int powersCount;

    /// <summary>The card's overall power when it plays in the post.</summary>
    public float PowerInPost(Card card, PlayerPost post)
    {
        var key = (card.PlayerId, card.Type, card.Rate, post);
        if (powers.TryGetValue(key, out var power))
            return power;
        if (Interlocked.Increment(ref powersCount) > MostPowers)
        {
            powers.Clear();
            powersCount = 0;
        }
        return powers[key] = Rate(card).GetOverallPowerInPost(post);
    }
}
