namespace Zelvan.Server;

/// <summary>
/// An offer that every club is made in turn: a window of <paramref name="Days"/> days opens after the last, each with
/// an id of its own, and a club that buys one waits for the next. A conditional plan is made only when asked for, and
/// only to a club that has failed <paramref name="Need"/> crafts of the recipe <paramref name="Craft"/> since the last.
/// </summary>
sealed record OfferPlan(
    ShopSku Sku,
    OfferTag Tag,
    int Days,
    bool Conditional = false,
    Cost? Cost = null,
    string? Player = null,
    int Rate = 0,
    string? Craft = null,
    int Need = 0
)
{
    /// <summary>Staged offers keep the ids below, so that buying one never touches an offer.</summary>
    public const int FirstId = 100_000;
    public const int MaxPlans = 100;
    const int ConditionalBase = 200_000_000;

    /// <summary>Windows are counted from midnight in Tehran, the first day of 1405.</summary>
    const int Epoch = 1_774_038_600;

    public int Seconds => Days * 86_400;

    public int Window(int now) => Math.Max(0, (now - Epoch) / Seconds);

    public int IdOf(int index, int window) => FirstId * (index + 1) + window;

    public int Start(int window) => Epoch + window * Seconds;

    public static int ConditionalId(int number) => ConditionalBase + number;

    public static bool IsConditional(int id) => id >= ConditionalBase;

    /// <summary>The position of the plan whose window the id is.</summary>
    public static int IndexOf(int id) => id / FirstId - 1;

    public OfferView View(int id, int start) =>
        new(id, Tag, Sku, start, start + Seconds, Cost, Player is null ? null : new(Player, Rate));
}

/// <summary>A conditional offer made for one club.</summary>
sealed record HeldOffer(int Id, ShopSku Sku, int StartUnix, int EndUnix);

/// <summary>An offer as the client reads it.</summary>
sealed record OfferView(
    int Id,
    OfferTag Tag,
    [property: JsonPropertyName("Sku")] ShopSku Sku,
    [property: JsonPropertyName("StartUnix")] int StartUnix,
    [property: JsonPropertyName("EndUnix")] int EndUnix,
    Cost? Cost,
    [property: JsonIgnore] OfferCard? Card
)
{
    public bool Active => true;

    public object? Earn => Card is null ? null : new { Card = new[] { Card } };

    public OfferCard[] Items => Card is null ? [] : [Card];
}

sealed record OfferCard(string PlayerId, int Rate);

static class Offers
{
    /// <summary>The club's live offers: the plans' current windows that it has not bought, and its conditional ones.</summary>
    public static List<OfferView> Live(this Call call, Club club)
    {
        var (plans, now) = (call.Content.Shop.Offers, call.Now);
        club.HeldOffers.RemoveAll(offer => offer.EndUnix <= now);
        List<OfferView> live = [];
        for (var index = 0; index < plans.Count; index++)
        {
            var plan = plans[index];
            if (plan.Conditional)
                continue;
            var window = plan.Window(now);
            var id = plan.IdOf(index, window);
            if (!club.BoughtOffers.Contains(id))
                live.Add(plan.View(id, plan.Start(window)));
        }
        foreach (var held in club.HeldOffers)
            if (!club.BoughtOffers.Contains(held.Id) && plans.Find(plan => plan.Sku == held.Sku) is { } plan)
                live.Add(plan.View(held.Id, held.StartUnix) with { EndUnix = held.EndUnix });
        return live;
    }

    /// <summary>
    /// Makes the conditional offer of the sku, unless one runs already. The club must have earned it: the failed
    /// crafts it answers are counted here, and spent by the offer they bring.
    /// </summary>
    public static void MakeConditional(this Call call, Club club, ShopSku sku)
    {
        var plan =
            call.Content.Shop.Offers.Find(plan => plan.Conditional && plan.Sku == sku)
            ?? throw new Refusal(Errors.NotValidCondition);
        if (call.Live(club).Exists(offer => offer.Sku == sku))
            return;
        var failed = plan.Craft is null ? 0 : club.FailedCrafts.GetValueOrDefault(plan.Craft);
        Refusal.Unless(failed >= plan.Need, Errors.NotValidCondition);
        if (plan.Craft is not null)
            club.FailedCrafts.Remove(plan.Craft);
        var id = OfferPlan.ConditionalId(++club.ConditionalOffers);
        club.HeldOffers.Add(new(id, sku, call.Now, call.Now + plan.Seconds));
    }
}

partial class Club
{
    /// <summary>
    /// Ids of the offers bought, which are then no longer shown: of each plan, the latest window bought, which alone may
    /// still be running, and the conditional offers still held. The rest can never be shown again, and are dropped.
    /// </summary>
    public HashSet<int> BoughtOffers { get; init; } = [];

    public void BuyOffer(int id)
    {
        BoughtOffers.Add(id);
        ForgetPastOffers();
    }

    void ForgetPastOffers()
    {
        if (BoughtOffers.Count == 0)
            return;
        var latest = BoughtOffers
            .Where(id => !OfferPlan.IsConditional(id))
            .GroupBy(OfferPlan.IndexOf, (_, ids) => ids.Max())
            .ToHashSet();
        BoughtOffers.RemoveWhere(id =>
            OfferPlan.IsConditional(id) ? !HeldOffers.Exists(held => held.Id == id) : !latest.Contains(id)
        );
    }

    public List<HeldOffer> HeldOffers { get; init; } = [];

    /// <summary>How many conditional offers were made: the next one's number.</summary>
    public int ConditionalOffers { get; set; }
}

static partial class Errors
{
    public const string NotValidCondition = "Not-Valid-Condition";
}
