namespace Zelvan.Server;

/// <summary>The claim of a prize that the server granted on its own, for a club's and a clan member's lists alike.</summary>
static class PrizeClaims
{
    /// <summary>
    /// Takes the prize off the list and marks it taken; one claimed before, or never granted, is refused, so nothing
    /// is paid twice.
    /// </summary>
    public static T Claim<T>(List<T> prizes, List<int> taken, int id, Func<T, int> idOf)
    {
        Refusal.Unless(!taken.Contains(id), Errors.PrizeTaken);
        var prize = prizes.Find(prize => idOf(prize) == id) ?? throw new Refusal(Errors.PrizeNotFound);
        prizes.Remove(prize);
        taken.Add(id);
        return prize;
    }
}
