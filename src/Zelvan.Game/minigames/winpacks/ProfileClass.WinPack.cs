namespace Zelvan.Game;

partial class ProfileClass
{
    /// <summary>The climb up the win-pack ladder, as the last profile load or take left it.</summary>
    public WinPackProfile winPack = new();
}
