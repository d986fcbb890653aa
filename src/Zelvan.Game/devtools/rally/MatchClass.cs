/*
 * Keeps the score of a simulated match and the rules that end its sets and the match. The caller
 * drives it: AddPoint scores in currentSet and hands the new score to the difficulty handler, then
 * the caller asks IsSetEnd and, when it is true, calls AddSet, which credits the set and opens the
 * next one unless the match is over. No set closes by itself, and the totals read
 * endedSetCollection alone.
 */
namespace Zelvan.Game;

/// <summary>How a rally point was won.</summary>
public enum PointDetail
{
    Attack,
    Block,
    Serve,
    Error,
}

/// <summary>The format of a simulated match, with the data of both difficulty models.</summary>
public sealed class MatchOption
{
    /// <summary>Sets a side needs to win.</summary>
    public int setNumber = 3;
    public int setMaxPoint = 25;
    public int lastSetMaxPoint = 15;
    public difficultyStepData difficultyStep = new();
    public List<DifficultySelectorRuleClass> dificulitySelector = [];

    public MatchOption() { }

    public MatchOption(int setNumber, int setMaxPoint, int lastSetMaxPoint) =>
        (this.setNumber, this.setMaxPoint, this.lastSetMaxPoint) = (setNumber, setMaxPoint, lastSetMaxPoint);

    /// <summary>
    /// Copies from the other option into this one, and only the three format numbers; the
    /// difficulty data of this option stay as they are.
    /// </summary>
    public void Clone(MatchOption other) =>
        (setNumber, setMaxPoint, lastSetMaxPoint) = (other.setNumber, other.setMaxPoint, other.lastSetMaxPoint);

    /// <summary>A one-set match is played as a deciding set.</summary>
    internal int FirstSetTarget => setNumber == 1 ? lastSetMaxPoint : setMaxPoint;
}

/// <summary>One set, won on reaching its target by two clear points.</summary>
public sealed class Set
{
    public int teamAPoints;
    public int teamBPoints;
    public int setMaxPoint = 25;

    /// <summary>True for a point of team A.</summary>
    public List<bool> pointSequence = [];
    public Dictionary<PointDetail, int> teamAPointsDetail = Details();
    public Dictionary<PointDetail, int> teamBPointsDetail = Details();

    public Set() { }

    public Set(int setMaxPoint) => this.setMaxPoint = setMaxPoint;

    /// <summary>
    /// With a target of 25, a score of 25-24 plays on, while 25-23 and 26-24 end the set.
    /// </summary>
    public bool IsSetEnd() =>
        Math.Max(teamAPoints, teamBPoints) >= setMaxPoint && Math.Abs(teamAPoints - teamBPoints) >= 2;

    /// <summary>
    /// Gives each kind an entry of 0, so that AddPoint can increment it without meeting a missing
    /// key.
    /// </summary>
    static Dictionary<PointDetail, int> Details() => Enum.GetValues<PointDetail>().ToDictionary(kind => kind, _ => 0);
}

/// <summary>A match of the rally simulator: its format, its sets and its difficulty.</summary>
public sealed class MatchClass
{
    public string id = "";
    public string teamA = "Team1";
    public string teamB = "Team2";
    public int teamAWinSetNumber;
    public int teamBWinSetNumber;
    public MatchOption option;
    public Set currentSet;
    public List<Set> endedSetCollection = [];
    public DifficultyHandlerClass difficultyHandlerClass = new();

    public MatchClass()
        : this(new MatchOption(1, 25, 15)) { }

    public MatchClass(MatchOption option)
    {
        // Keeps the caller's object, so later changes to it reach the sets still to come; the
        // target of the first set is fixed here.
        this.option = option;
        currentSet = new(option.FirstSetTarget);
    }

    public MatchClass(TeamClass teamA, TeamClass teamB)
        : this("", teamA, teamB) { }

    public MatchClass(string id, TeamClass teamA, TeamClass teamB)
        : this(new MatchOption(1, 25, 15)) => (this.id, this.teamA, this.teamB) = (id, teamA.name, teamB.name);

    public MatchClass(TeamClass teamA, TeamClass teamB, MatchOption option)
        : this(option) => (this.teamA, this.teamB) = (teamA.name, teamB.name);

    /// <summary>
    /// The format is copied but the handler is shared, so its level and its spent conditions go
    /// along if it is given to another match.
    /// </summary>
    public MatchClass(string id, TeamClass teamA, TeamClass teamB, MatchOption option, DifficultyHandlerClass handler)
        : this(id, teamA, teamB, option) => difficultyHandlerClass = handler;

    /// <summary>
    /// Works on a copy of the format, unlike the constructor that takes an option without an id, so
    /// later changes to the caller's object do not reach this match.
    /// </summary>
    public MatchClass(string id, TeamClass teamA, TeamClass teamB, MatchOption option)
        : this(Copy(option)) => (this.id, this.teamA, this.teamB) = (id, teamA.name, teamB.name);

    public void AddPoint(TeamNames team, PointDetail detail)
    {
        bool isA = team == TeamNames.TeamA;
        if (isA)
            currentSet.teamAPoints++;
        else
            currentSet.teamBPoints++;
        currentSet.pointSequence.Add(isA);
        (isA ? currentSet.teamAPointsDetail : currentSet.teamBPointsDetail)[detail]++;
        // Team B stands for the robot and team A for the player, hence B's points first. The call
        // follows the count so that the handler sees the new score.
        difficultyHandlerClass.Adjast(currentSet.teamBPoints, currentSet.teamAPoints);
    }

    /// <summary>Closes the current set; a level score counts for team B.</summary>
    public void AddSet()
    {
        if (currentSet.teamAPoints > currentSet.teamBPoints)
            teamAWinSetNumber++;
        else
            teamBWinSetNumber++;
        endedSetCollection.Add(currentSet);
        // At the end currentSet stays the set just played, so its score can still be shown; it is
        // also the last entry of endedSetCollection.
        if (IsMatchEnd())
            return;
        // Both sides are one set short: with setNumber 3 that is 2-2, and the fifth set goes to
        // lastSetMaxPoint.
        bool deciding = teamAWinSetNumber == option.setNumber - 1 && teamBWinSetNumber == option.setNumber - 1;
        currentSet = new(deciding ? option.lastSetMaxPoint : option.setMaxPoint);
    }

    /// <summary>
    /// Equality is enough because AddSet raises one count by one; AddSet must not be called again
    /// once this is true.
    /// </summary>
    public bool IsMatchEnd() => teamAWinSetNumber == option.setNumber || teamBWinSetNumber == option.setNumber;

    public bool IsSetEnd() => currentSet.IsSetEnd();

    /// <summary>
    /// True asks for team A. The points of currentSet are left out until AddSet lists it.
    /// </summary>
    public int GetTotalPoints(bool team) => endedSetCollection.Sum(set => team ? set.teamAPoints : set.teamBPoints);

    public int GetTotalDetails(bool team, PointDetail detail) =>
        endedSetCollection.Sum(set => (team ? set.teamAPointsDetail : set.teamBPointsDetail)[detail]);

    static MatchOption Copy(MatchOption option)
    {
        var copy = new MatchOption();
        copy.Clone(option);
        return copy;
    }
}
