namespace Zelvan.Game;

partial class TeamClass
{
    /// <summary>Makes the numbers in lineup and bench distinct; true when they were already.</summary>
    public bool IsShirtNumbersValid()
    {
        var cards = InListPlayers;
        var numbers = cards.ConvertAll(card => card.number);
        var wereValid = ShirtNumbers.Repair(numbers);
        foreach (var (card, number) in cards.Zip(numbers))
            card.Number = number;
        return wereValid;
    }

    public List<ShirtNumberRequest> GetPlayersShirtNumbers()
    {
        IsShirtNumbersValid();
        return InListPlayers.ConvertAll(card => new ShirtNumberRequest(card.pk, card.number));
    }

    public List<ShirtNumberRequest> GetPlayersWithUpdatedShirtNumbers(TeamClass baseTeam) =>
        GetPlayersShirtNumbers().FindAll(shirt => baseTeam.GetPlayer(shirt.pk)?.number != shirt.number);

    /// <summary>
    /// Exchanges two cards' places. One who joins the list takes the leaver's number, and one who joins the lineup his roles.
    /// False when both are on the bench or both outside the list.
    /// </summary>
    public bool Substitution(PlayerClass player1, PlayerClass player2)
    {
        if (GetPlayer(player1.pk) is not { } first || GetPlayer(player2.pk) is not { } second)
            return false;
        var (firstPlace, takeFirstPlace) = PlaceOf(first);
        var (secondPlace, takeSecondPlace) = PlaceOf(second);
        if (firstPlace == secondPlace && firstPlace != PlayerPlace.Lineup)
            return false;

        if (OnlyOneIs(PlayerPlace.Out))
            (first.Number, second.Number) = (second.number, first.number);
        if (OnlyOneIs(PlayerPlace.Lineup))
            SwapRules(first, second);
        takeFirstPlace?.Invoke(second.pk);
        takeSecondPlace?.Invoke(first.pk);
        return true;

        bool OnlyOneIs(PlayerPlace place) => firstPlace == place ^ secondPlace == place;
    }

    /// <summary>Moves a card on to the bench or off it; a lineup card stays.</summary>
    public void ChangePlayerState(PlayerClass player)
    {
        if (!BenchPks.Remove(player.pk) && !IsPlayerInArrange(player.pk))
            BenchPks.Add(player.pk);
    }

    (PlayerPlace Place, Action<string>? Take) PlaceOf(PlayerClass card)
    {
        if (Arrange?.SlotOf(card.pk) is { } slot)
            return (PlayerPlace.Lineup, pk => slot.Id = pk);
        var seat = BenchPks.IndexOf(card.pk);
        return seat < 0 ? (PlayerPlace.Out, null) : (PlayerPlace.Bench, pk => BenchPks[seat] = pk);
    }
}
