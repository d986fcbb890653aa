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
