namespace Zelvan.Tools;

/// <summary>Scrolling the squad of a club with 300 cards, all the extra ones in the line that is shown.</summary>
sealed class SquadBench : Bench
{
    const int Cards = 300;
    const float UnitsPerFrame = 20;

    protected override void Run()
    {
        using var window = new Window(Screen.DesignSize);
        using var game = Playtest.AtHub(window.Pixels);
        game.GrantCards(Cards - game.Profile.team.playerCollection.Count, PlayerPostType.Attacker);
        Frames(60);

        SquadMenu squad = null!;
        double opening = Milliseconds(() => squad = game.Ui.ChangeMenu<SquadMenu>());
        var firstFrames = Frames(60);
        firstFrames[0] += opening;
        Report("open.worst", firstFrames.Max(), "ms");

        // Down through cards never drawn before, and back up.
        var list = squad.GetSquadUI(PlayerPostType.Attacker)!.dynamicGridScroller.scroller;
        int count = (int)(list.Range / UnitsPerFrame);
        var frames = Frames(2 * count, i => list.Offset = (count - Math.Abs(count - i)) * UnitsPerFrame);
        frames.Sort();
        Report("scroll.median", Median(frames), "ms");
        Report("scroll.p99", frames[frames.Count * 99 / 100], "ms");
        Report("scroll.worst", frames[^1], "ms");

        List<double> Frames(int count, Action<int>? before = null) =>
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(i =>
                        Milliseconds(() =>
                        {
                            before?.Invoke(i);
                            game.Driver.Step();
                            window.Renderer.Prepare(game.Driver.Stage.Draw(), window.Pixels);
                            window.Renderer.Draw();
                            window.Present();
                        })
                    ),
            ];
    }
}
