namespace Zelvan.Game;

/// <summary>The section "matchPrize". Each list goes by the player's level.</summary>
public sealed class MatchPrizeClass
{
    public List<EarnShopClass> win = [];
    public List<EarnShopClass> draw = [];
    public List<EarnShopClass> lose = [];
    public List<EarnShopClass> league_win = [];
    public List<EarnShopClass> league_draw = [];
    public List<EarnShopClass> league_loss = [];
}

public sealed record ItemMatchPrizeClass(int coin, int credit);
