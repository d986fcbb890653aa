/*
 * Serves the changes a club asks for on one of its cards: a higher rate, a sale, another shirt
 * number. Each handler resolves the pk through OwnCard and tests its rules before it touches the
 * card. A paid level-up leaves its card, time and currency in Club.LastLevelUp, against which the
 * next level-up request is compared.
 */
namespace Zelvan.Server;

static class CardEndpoints
{
    /// <summary>
    /// A level-up request carries nothing that tells it from its own repetition. The client leaves at least 0.8 s
    /// between two that are meant, so one that follows sooner than this is the same request again.
    /// </summary>
    static readonly TimeSpan EchoWindow = TimeSpan.FromSeconds(0.5);

    public static void Map(Api api)
    {
        api.Patch<LevelUpRequest>("/api/player/levelup/", LevelUp);
        api.Post<SellRequest>("/api/player/sell/", Sell).Created();
        api.Patch<ShirtNumber>("/api/player/number/", Renumber);
    }

    public static Card OwnCard(this Club club, string? pk) =>
        club.FindCard(pk) ?? throw new Refusal(Errors.PlayerNotFound);

    static LevelUpAnswer LevelUp(Call call, LevelUpRequest request)
    {
        var (club, content) = (call.Club, call.Content);
        var card = club.OwnCard(request.Pk);
        // Taken in before the echo test, so a repeated request applies its favourite as well.
        var favorites = club.History.AddFavorite(request.Favorite);
        // Duration drops the sign, so 0.3 s either way on the same card is an echo, and exactly
        // 0.5 s is not. An echo pays nothing and leaves LastLevelUp alone, so the window runs from
        // the last paid level-up.
        if (club.LastLevelUp is { } last && last.Pk == card.Pk && (call.Time - last.At).Duration() < EchoWindow)
            return new(card.Key, card.Rate, [call.Balance(club, last.PaidIn)], favorites, call.Records(club));

        Refusal.Unless(content.LevelUpRules.Allow(card, content.Rarities), Errors.InvalidData);
        // The price row is picked by the present rate, so the charge has to come before the
        // increment.
        var cost = call.Charge(club, content.LevelUpPrices.For(card));
        card.Rate++;
        call.CountQuest(club, QuestCondition.UpgradePlayer);
        call.CountSpending(club, cost);
        club.LastLevelUp = new(card.Pk, call.Time, cost[0].Type);
        club.Repair(content);
        return new(card.Key, card.Rate, cost, favorites, call.Records(club));
    }

    static object Sell(Call call, SellRequest request)
    {
        var club = call.Club;
        var card = club.OwnCard(request.Pk);
        Refusal.Unless(!club.Tactic.Arrange.Listed().Contains(card.Key) && !club.IsInTask(card), Errors.PlayerInList);
        club.LetGoOf(card);
        return new { Earn = call.Grant(club, call.Content.SellPrices.For(card)) };
    }

    /// <summary>Whoever wore the number gets the card's old one.</summary>
    static List<ShirtNumber> Renumber(Call call, ShirtNumber request)
    {
        var card = call.Club.OwnCard(request.Pk);
        Refusal.Unless(request.Number is > 0 and <= ShirtNumbers.Max, Errors.InvalidData);

        // Collected before any number changes. If A wears 7 and asks for B's 10, B gets 7; if A
        // had none, B is left with 0.
        var wearers = call.Club.Cards.FindAll(other => other != card && other.Number == request.Number);
        wearers.ForEach(other => other.Number = card.Number);
        card.Number = request.Number;
        call.Club.Repair(call.Content);
        return [.. wearers.Prepend(card).Select(changed => new ShirtNumber(changed.Key, changed.Number))];
    }

    sealed record LevelUpRequest(string Pk, string? Favorite = null);

    sealed record LevelUpAnswer(
        string Pk,
        int Rate,
        List<RewardLine> Cost,
        List<string> Favorites,
        List<QuestRecord> Quest
    );

    sealed record SellRequest(string Pk);
}

sealed record ShirtNumber(string Pk, int Number);

sealed record CardLevelUp(int Pk, DateTimeOffset At, CurrencyType PaidIn);

partial class Club
{
    public CardLevelUp? LastLevelUp { get; set; }
}

static partial class Errors
{
    public const string PlayerNotFound = "Player-Not-Found";
    public const string PlayerInList = "Player-In-List";
}
