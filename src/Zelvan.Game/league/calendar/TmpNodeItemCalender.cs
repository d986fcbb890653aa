/*
 * Holds a fixture as plain values and derives its outcome from the list of set scores, so no
 * winner is stored that could disagree with the sets.
 */
namespace Zelvan.Game;

public enum StateGame
{
    None,
    WillStart,
    NextMatch,
    Ended,
}

public enum StatePlay
{
    None,
    Guest,
    Host,
}

/// <summary>A fixture described by hand rather than by the server.</summary>
public sealed class TmpNodeItemCalender
{
    const int SetsToWin = 3;

    public string NamePlayer = "";
    public StateGame StateGame;
    public StatePlay StatePlay;
    public int Index;
    public List<SetResultMatch> SetResultMatch = [];
    public int UnixTimeStart;

    public bool IsWin => GetCountWin(true) == SetsToWin;

    /// <summary>Seconds until kick-off.</summary>
    public int GetDate() => UnixTimeStart - UnixTimeHandler.Instance.Now_unix;

    /// <summary>
    /// A level set is no win for the player, so it counts under false: sets of 25-20 and 20-20 give
    /// 1 for true and 1 for false.
    /// </summary>
    public int GetCountWin(bool isPlater) => SetResultMatch.Count(set => set.IsWinPlayer == isPlater);
}

public sealed record SetResultMatch(int pointPlayer, int pointOpp, int indexSet)
{
    public bool IsWinPlayer => pointPlayer > pointOpp;
}
