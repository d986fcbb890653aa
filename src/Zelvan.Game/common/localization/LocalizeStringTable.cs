namespace Zelvan.Game;

/// <summary>The tables of texts; a value's name is its table's name.</summary>
public enum LocalizeStringTable
{
    None,
    UI,
    Tutorial,
    Message,
    ClubName,
    PlayerName,
    PlayerNickname,
    ClanGame,
    FloatingPanel,
    Slider,
    Menu,
    MemberNews,
    TutorialV2,
}
