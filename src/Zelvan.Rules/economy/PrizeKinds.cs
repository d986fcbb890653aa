namespace Zelvan.Rules;

public enum MailType
{
    Message = 0,
    Info = 1,
    Prize = 2,
    Warning = 3,
}

public enum PrizeType
{
    Top = 0,
    InviteFriend = 1,
}

/// <summary>Why the server granted a prize on its own.</summary>
public enum RemotePrizeType
{
    None = 0,
    TopLottery = 1,
    LotteryTicket = 2,
    WorldCup = 3,
}

/// <summary>The placement band a season was finished in.</summary>
public enum AchievementType
{
    None = 0,
    ST1 = 1,
    ST2 = 2,
    ST3 = 3,
    ST4To10 = 4,
    ST11To50 = 5,
}
