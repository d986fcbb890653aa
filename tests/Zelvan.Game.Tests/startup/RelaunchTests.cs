using System.Runtime.CompilerServices;

namespace Zelvan.Game.Tests;

public sealed class RelaunchTests
{
    // The tutorial's handler is not made again once the tutorial is done, and its instance outlives the scene.
    [Fact]
    public void ARelaunchAfterTheTutorialLeavesNothingOfTheGameBefore()
    {
        using var game = Playtest.Newcomer();
        game.PlayTutorial(() => { });
        var before = Hold(game);
        game.Restart();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Equal([], before.Where(held => held.Value.IsAlive).Select(held => held.Key));
    }

    // A start grows the collector's heap by tens of megabytes that it keeps committed once they are garbage, until a
    // whole compacting collection hands them back; the next one would otherwise come only with the next match.
    [Fact]
    public void OnceAStartHasSettledTheHeapItGrewIsHandedBack()
    {
        using var game = Playtest.AtHub();
        game.Host.GivesBackMemory = true;
        game.Relaunch();
        long ended = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;
        game.WaitForHub();
        game.Driver.Run(1);
        var settled = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        Assert.True(settled.Index > ended, "no whole collection after the start");
        Assert.True(settled.Compacted);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static Dictionary<string, WeakReference> Hold(Playtest game) =>
        new()
        {
            ["ui"] = new(game.Ui),
            ["profile"] = new(game.Profile),
            ["meta"] = new(MetaHandler.Instance),
            ["backend"] = new(HalvexBackend.Instance),
            ["driver"] = new(game.Driver),
        };
}
