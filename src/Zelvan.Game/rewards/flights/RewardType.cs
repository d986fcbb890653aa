namespace Zelvan.Game;

/// <summary>The kinds of icon that fly to their counters.</summary>
public enum RewardType
{
    None,
    Coin,
    Gem,
    Energy,
    PlayToken,
    TrainingPoint,
    CurrencyPostDEF,
    CurrencyPostMID,
    CurrencyPostATT,
    Credit = 10,
    Ticket,
    PossessionLTR,
    PossessionRTL,
    Calory,
    Gloves,
    EnergyClan,
}
