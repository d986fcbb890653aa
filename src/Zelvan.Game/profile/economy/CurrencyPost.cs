namespace Zelvan.Game;

/// <summary>The post currency in a reward bundle, with its split over the lines in percent.</summary>
public class CurrencyPost
{
    public int amount;
    public int count = 1;
    public decimal DEF = 33;
    public decimal MID = 34;
    public decimal ATT = 33;

    public CurrencyPost() { }

    public CurrencyPost(int amount) => this.amount = amount;

    public CurrencyPost(CurrencyPost other) =>
        (amount, count, DEF, MID, ATT) = (other.amount, other.count, other.DEF, other.MID, other.ATT);
}

/// <summary>Post currency by line of play: the player's balance, or what a crafting spends.</summary>
public class CurrencyPostProfile
{
    public int DEF;
    public int MID;
    public int ATT;

    public CurrencyPostProfile() { }

    public CurrencyPostProfile(CurrencyPostType line, int amount) => SetValue(line, amount);

    /// <summary>None stands for all three lines together.</summary>
    public int Get(CurrencyPostType line) =>
        line switch
        {
            CurrencyPostType.DEF => DEF,
            CurrencyPostType.MID => MID,
            CurrencyPostType.ATT => ATT,
            _ => DEF + MID + ATT,
        };

    /// <summary>Adds to the line.</summary>
    public void SetValue(CurrencyPostType line, int amount) => Store($"{line}", Get(line) + amount);

    /// <summary>Takes the balance that a reward line carries.</summary>
    public void SetValue(ItemReward reward) => Store(reward.ExtraString, (int)reward.CurrentValue);

    void Store(string? line, int balance)
    {
        switch (line)
        {
            case nameof(DEF):
                DEF = balance;
                break;
            case nameof(MID):
                MID = balance;
                break;
            case nameof(ATT):
                ATT = balance;
                break;
        }
    }
}
