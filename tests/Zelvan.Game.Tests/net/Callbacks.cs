namespace Zelvan.Game.Tests;

static class Callbacks
{
    /// <summary>Starts a call and runs the game until its callback has come.</summary>
    public static T Result<T>(this Driver game, Action<Action<T>> call)
    {
        var result = new TaskCompletionSource<T>();
        game.Step();
        call(result.SetResult);
        return game.Await(result.Task);
    }
}
