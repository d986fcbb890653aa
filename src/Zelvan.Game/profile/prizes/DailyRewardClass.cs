namespace Zelvan.Game;

/// <summary>The prize of each day of the login calendar.</summary>
public class DailyRewardClass
{
    [JsonProperty("prizes")]
    public List<ItemDailyRewardClass> PrizeCollection = [];

    public ItemDailyRewardClass? GetDayReward(int day) => PrizeCollection.Find(entry => entry.day == day);
}

public class ItemDailyRewardClass
{
    public int day;
    public EarnShopClass prize = new();
}
