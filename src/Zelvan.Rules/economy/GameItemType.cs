namespace Zelvan.Rules;

/// <summary>The kind of a cosmetic item.</summary>
public enum GameItemType
{
    None = 0,
    Logo = 1,
    ClanLogo = 2,
    Pack = 3,
    Kit = 4,
    Ball = 5,
    Skin = 6,
}
