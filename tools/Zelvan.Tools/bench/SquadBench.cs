namespace Zelvan.Tools;

/// <summary>Scrolling the squad of a club with 300 cards, all the extra ones in the line that is shown.</summary>
sealed class SquadBench : Bench
{
    const int Cards = 300;
    const float UnitsPerFrame = 20;

    protected override void Run()
    {
        using var shown = new ShownGame();
        var game = shown.Game;
        game.GrantCards(Cards - game.Profile.team.playerCollection.Count, PlayerPostType.Attacker);
        shown.Frames(60);

        Report("open.worst", shown.WorstFrame(() => game.Ui.ChangeMenu<SquadMenu>()), "ms");

        // Down through cards never drawn before, and back up.
        var list = game.Ui.GetMenu<SquadMenu>().GetSquadUI(PlayerPostType.Attacker)!.dynamicGridScroller.scroller;
        int count = (int)(list.Range / UnitsPerFrame);
        var frames = shown.Frames(2 * count, i => list.Offset = (count - Math.Abs(count - i)) * UnitsPerFrame);
        frames.Sort();
        Report("scroll.median", Median(frames), "ms");
        Report("scroll.p99", frames[frames.Count * 99 / 100], "ms");
        Report("scroll.worst", frames[^1], "ms");
    }
}
