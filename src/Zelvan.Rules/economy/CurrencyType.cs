namespace Zelvan.Rules;

/// <summary>What a price is paid in, or what a reward line changes.</summary>
public enum CurrencyType
{
    None = 0,
    Rial = 1,
    Coin = 2,
    Gem = 3,
    Card = 4,
    Credit = 5,
    Ball = 6,
    Cup = 7,
    GameItem = 8,
    Energy = 9,
    CoachPoint = 10,
    SeasonPoint = 11,
    SeasonScore = 12,
    Post = 13,
    TrainingPoint = 14,
    Ticket = 15,
    PlayToken = 16,
    BetPoint = 17,
    BetEnergy = 18,
    LotteryTicket = 19,
    Position = 20,
    Calory = 21,
    Calories = 22,
    ClanEnergy = 23,
    Gloves = 24,
    Possession = 25,
}

/// <summary>The line of play that a post currency belongs to.</summary>
public enum CurrencyPostType
{
    None = 0,
    DEF = 1,
    MID = 2,
    ATT = 3,
}
