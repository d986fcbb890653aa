namespace Zelvan.Server;

/// <summary>What a question asks about. The names travel as they are.</summary>
enum PredictionAbility
{
    None,
    Rate,
    Power,
    Attacking,
    Dribbling,
    Defending,
    Passing,
    Physicality,
    Goalkeeping,
    Speed,
}

/// <summary>
/// The rules of a higher-or-lower run: which card comes next, what it is compared by, and what it pays. The cards
/// are read as the game shows them, so the verdict is the one the player can check.
/// </summary>
static class PredictionGame
{
    const int LowestRate = 45;
    const int HighestRate = 96;
    const int SpeedShare = 4;

    /// <summary>Abilities a card shows as rows, by the code its row carries.</summary>
    public static readonly Dictionary<string, PredictionAbility> RowCodes = new()
    {
        ["ATK"] = PredictionAbility.Attacking,
        ["DRI"] = PredictionAbility.Dribbling,
        ["DEF"] = PredictionAbility.Defending,
        ["PAS"] = PredictionAbility.Passing,
        ["PHY"] = PredictionAbility.Physicality,
        ["GKP"] = PredictionAbility.Goalkeeping,
        ["SPD"] = PredictionAbility.Speed,
    };

    const int RowsShown = 3;

    public static bool IsOver(this PredictionRun run) =>
        run.Finished
        || run.Question is null
        || run.Question.Target != -1 && run.Step >= run.Question.Target && run.TakenPrize.Contains(run.Question.Target);

    /// <summary>
    /// Each game day starts a fresh ladder, from the day's professional, so that the start page shows the card that
    /// the day's first run starts from. Its target of nought tells the game that no run has been played yet. The day
    /// draws it from a seed of its own, so that opening the game takes nothing from the draws of packs and squads.
    /// </summary>
    public static void CatchUp(this PredictionRun run, Call call)
    {
        int today = GameDay.Number(call.Time);
        if (run.Day == today)
            return;
        var day = new Random(call.SeedOf(-today));
        var (card, rate) = Draw(call, candidate => candidate.Type == PlayerType.PRO, random: day);
        (run.Day, run.Step, run.Finished, run.Started) = (today, 0, true, false);
        run.TakenPrize.Clear();
        run.Question = Ask(call, card, rate, 0, 0, day);
    }

    /// <summary>Where a new run starts: the highest target whose prize was taken, as far as the last run came.</summary>
    public static int Checkpoint(this PredictionRun run) =>
        run.TakenPrize.Where(target => target <= run.Step).DefaultIfEmpty(0).Max();

    public static PredictionQuestion Ask(
        Call call,
        CataloguePlayer card,
        int rate,
        int target,
        int prizeIndex,
        Random? random = null
    )
    {
        random ??= call.Random;
        var ability =
            Shows(call, card, PredictionAbility.Speed) && random.Next(SpeedShare) == 0
                ? PredictionAbility.Speed
                : PredictionAbility.Rate;
        var value = ValueOf(call, card, rate, ability);
        var (next, nextRate) = Draw(
            call,
            candidate => candidate.Id != card.Id && Shows(call, candidate, ability),
            (candidate, candidateRate) => ValueOf(call, candidate, candidateRate, ability) != value,
            random
        );
        return new(card.Id, rate, ability, prizeIndex, target, $"{next.Posts[0]}")
        {
            NextId = next.Id,
            NextRate = nextRate,
        };
    }

    public static (CataloguePlayer Card, int Rate) Draw(
        Call call,
        Func<CataloguePlayer, bool> fits,
        Func<CataloguePlayer, int, bool>? differs = null,
        Random? random = null
    )
    {
        random ??= call.Random;
        var players = call.Content.Catalogue.Players;
        for (int attempt = 0; ; attempt++)
        {
            var card = random.Pick(players);
            int rate = random.Next(LowestRate, HighestRate + 1);
            if (fits(card) && (differs is null || differs(card, rate)) || attempt > 500 && fits(card))
                return (card, rate);
        }
    }

    /// <summary>The number the card view shows for the ability, at that rate.</summary>
    public static int ValueOf(Call call, CataloguePlayer card, int rate, PredictionAbility ability)
    {
        if (ability is PredictionAbility.Rate or PredictionAbility.Power)
            return rate;
        var abilities = new CardPower(call.Content.Power, card.Abilities, card.Posts, card.Type, rate).Abilities;
        return ability switch
        {
            PredictionAbility.Attacking => abilities.Attacking,
            PredictionAbility.Dribbling => abilities.Dribbling,
            PredictionAbility.Defending => abilities.Defending,
            PredictionAbility.Passing => abilities.Passing,
            PredictionAbility.Physicality => abilities.Physicality,
            PredictionAbility.Goalkeeping => abilities.Goalkeeping,
            _ => abilities[Ability.SPD],
        };
    }

    /// <summary>Whether the card view has a row for the ability: the rating always, the others by the card's post.</summary>
    static bool Shows(Call call, CataloguePlayer card, PredictionAbility ability) =>
        ability is PredictionAbility.Rate or PredictionAbility.Power
        || (call.Content.Power.postAbilityOrder.GetValueOrDefault(card.Posts[0])?.main ?? [])
            .Take(RowsShown)
            .Any(code => RowCodes.GetValueOrDefault(code) == ability);
}
