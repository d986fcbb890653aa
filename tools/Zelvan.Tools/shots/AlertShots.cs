namespace Zelvan.Tools;

sealed class AlertShots : GameShots
{
    /// <summary>The side menu's shown badges with counts of one, two and three digits.</summary>
    public void AlertBadgeCounts()
    {
        Game.OpenTab(NameMenu.Main);
        Driver.Run(1);
        var badges = Scene.FindAll<AlertBadgeUI>(includeHidden: false).FindAll(badge => badge.visualObject.ActiveSelf);
        foreach (var (badge, count) in badges.Zip((int[])[150, 42, 7]))
        {
            badge.countText.SetActive(true);
            badge.SetText(count);
        }
        Driver.Run(0.2f);
    }
}
