namespace Zelvan.Game;

public static class EnumConvertor
{
    /// <summary>The icon that flies to the counter of a clan-game currency.</summary>
    public static RewardType ConvertToRewardType(this CurrencyType currency) =>
        currency switch
        {
            CurrencyType.Calory or CurrencyType.Calories => RewardType.Calory,
            CurrencyType.ClanEnergy => RewardType.EnergyClan,
            CurrencyType.Gloves => RewardType.Gloves,
            CurrencyType.Possession => RewardType.PossessionLTR,
            _ => RewardType.None,
        };
}
