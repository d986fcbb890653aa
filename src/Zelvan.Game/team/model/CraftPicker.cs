namespace Zelvan.Game;

/// <summary>Chooses cards for a recipe: those nearest its average, then exchanges until their rates just reach its sum.</summary>
sealed class CraftPicker(ItemCrafting recipe, IEnumerable<PlayerClass> eligible)
{
    const int FarthestRate = 79;

    readonly List<PlayerClass> inRangePlayers =
    [
        .. eligible
            .Where(card => Math.Abs(card.rate - recipe.AverageRate) <= FarthestRate)
            .OrderBy(card => Math.Abs(card.rate - recipe.AverageRate)),
    ];

    /// <summary>Rarities, types and posts; each has a test for every card it asks for.</summary>
    readonly List<Predicate<PlayerClass>>[] requirements =
    [
        recipe.RequiredRarity.ConvertAll<Predicate<PlayerClass>>(rarity => card => card.Rarity == rarity),
        recipe.RequiredType.ConvertAll<Predicate<PlayerClass>>(type => card => card.type == type),
        recipe.RequiredPost.ConvertAll<Predicate<PlayerClass>>(post => card => card.OrginalPost == post),
    ];

    List<PlayerClass> selectedPlayers = [];

    int Surplus => selectedPlayers.Sum(card => card.rate) - recipe.Count * recipe.AverageRate;
    IEnumerable<PlayerClass> Unselected => inRangePlayers.Except(selectedPlayers);

    public List<PlayerClass>? Pick()
    {
        selectedPlayers = [.. inRangePlayers.Take(recipe.Count)];
        if (selectedPlayers.Count < recipe.Count || !requirements.All(SetRequired))
            return null;
        while (Surplus != 0 && ChangePlayer()) { }
        return Surplus < 0 ? null : [.. selectedPlayers.OrderByDescending(card => card.rate)];
    }

    /// <summary>Puts a card that passes each test at that test's position.</summary>
    bool SetRequired(List<Predicate<PlayerClass>> tests)
    {
        if (tests.Count > selectedPlayers.Count)
            return false;
        foreach (var (i, test) in tests.Index())
        {
            if (selectedPlayers.FindIndex(i, test) is var found and >= 0)
                (selectedPlayers[i], selectedPlayers[found]) = (selectedPlayers[found], selectedPlayers[i]);
            else if (Unselected.FirstOrDefault(card => test(card)) is { } card)
                selectedPlayers[i] = card;
            else
                return false;
        }
        return true;
    }

    /// <summary>Makes one exchange that lessens a shortfall, or lessens a surplus without falling short.</summary>
    bool ChangePlayer()
    {
        var surplus = Surplus;
        selectedPlayers = [.. selectedPlayers.OrderBy(card => surplus < 0 ? card.rate : -card.rate)];
        var pins = requirements.Select(Pin).ToList();
        foreach (var (i, leaving) in selectedPlayers.Index())
        {
            foreach (var card in Unselected.Where(card => pins.TrueForAll(pin => pin[i]?.Invoke(card) ?? true)))
            {
                var next = surplus - leaving.rate + card.rate;
                if (surplus < 0 ? next > surplus : next >= 0 && next < surplus)
                {
                    selectedPlayers[i] = card;
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>For each position, the test that its card is there to pass, if any.</summary>
    Predicate<PlayerClass>?[] Pin(List<Predicate<PlayerClass>> tests)
    {
        var pins = new Predicate<PlayerClass>?[selectedPlayers.Count];
        foreach (var test in tests)
        {
            var position = Enumerable
                .Range(0, pins.Length)
                .FirstOrDefault(i => pins[i] is null && test(selectedPlayers[i]), -1);
            if (position >= 0)
                pins[position] = test;
        }
        return pins;
    }
}
