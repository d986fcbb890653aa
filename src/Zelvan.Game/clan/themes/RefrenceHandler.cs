/*
 * Answers what colour, picture or theme belongs to a given state, from the tables in the other
 * half of the class. Getters that use TryGetValue, TryParse or Array.Find give white or null when
 * nothing matches, while those that call GetValue directly count on the key being in the table.
 */
namespace Zelvan.Game;

/// <summary>The colours and pictures of the clan screens and the leaderboards.</summary>
public sealed partial class RefrenceHandler
{
    public Color GetColorHideMessage => messageTheme.colorHide;

    public ClanActivityTheme? GetClanActivityTheme(ChatNewsType news)
    {
        // This check must come before the mapping below, which turns everything but Join into
        // Leave and would give any other news the leaving theme.
        if (news is not (ChatNewsType.Join or ChatNewsType.Kick or ChatNewsType.Leave))
        {
            Log.Error($"Con't Support Chat Type:{news}");
            return null;
        }
        var activity = news == ChatNewsType.Join ? ClanActivityType.Join : ClanActivityType.Leave;
        var theme = Array.Find(clanActivityThemeCollection, theme => theme.type == activity);
        if (theme is null)
            Log.Error($"Con't Support Activity Type:{news}");
        return theme;
    }

    /// <summary>
    /// Stripes the rows of a list: 3 leaves 1 and takes OddColor, while 4 and 0 leave 0 and take
    /// EvenColor.
    /// </summary>
    public Color GetBackgroundColor(int number) => number % 2 == 1 ? OddColor : EvenColor;

    public ButtonTheme? GetThemeButton(ButtonThemeType type) =>
        Array.Find(buttonThemeCollection, theme => theme.type == type);

    public Color GetTrophyTheme(bool isActive) => isActive ? trophyTheme.colorActive : trophyTheme.colorDeActive;

    /// <summary>The active colour is for the player's own messages.</summary>
    public Color GetMessageTheme(bool isActive) => isActive ? messageTheme.colorActive : messageTheme.colorDeActive;

    public Sprite GetLock(bool isActive) => SpriteStateLock.GetValue(isActive);

    public Sprite GetOnItem(OnItemType type) => OnItem.GetValue(type);

    public Color GetColorChatNewsType(ChatNewsType type) =>
        ChatNewsColor.TryGetValue(type, out var color) ? color : Color.White;

    /// <summary>None for a category without a template: nothing opens then.</summary>
    public Func<BaseDetailsPopup>? GetItemFloating(FloatingItemCategory category) =>
        ItemFloating.TryGetValue(category, out var template) ? template : null;

    public Sprite GetTrophy(TrophyType type) => Trophy.GetValue(type);

    /// <summary>
    /// An undefined rank is printed as its number, so the joined name matches no trophy and None is
    /// used.
    /// </summary>
    public Sprite GetTrophy(RemoteClanPrizeType type, int rank) =>
        GetTrophy($"{type}{(ItemRank)rank}".ToEnum(TrophyType.None));

    /// <summary>
    /// Builds the name in the same way as Trophies does, so a defined pair that parses has an entry
    /// in the table. Unlike the overload above, a pair without a trophy gives null.
    /// </summary>
    public Sprite? GetTrophy(LeagueLeadersType type, ItemRank rank) =>
        Enum.TryParse($"{type}{rank}", out TrophyType trophy) ? GetTrophy(trophy) : null;

    public Sprite GetIconScore(LeaderBordType type) => IconScoreLeaderbord.GetValue(type);

    /// <summary>
    /// Only ranks 1 to 3 have a badge, so callers must be ready for null.
    /// </summary>
    public Sprite? GetIconRank(int rank) => IconRankLeaderbord.GetValueOrDefualt(rank);
}
