namespace Zelvan.Game;

/// <summary>
/// A goal chance, over the paused match: the server's ability pair is found by a running highlight, the chosen
/// candidates compare it and move the chance, and the player taps a cell of the goal. Everything runs on real time,
/// since the match's time scale is 0 throughout. The server decides all but the tap.
/// </summary>
public sealed partial class GameModeGoalChanceMenu : Component
{
    const int Candidates = 3;
    const int SoundLayer = 3;
    static readonly Color Red = new(1, 0, 0, 1);
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    internal PlayerClass? mySelectedPlayer;
    internal PlayerClass? oppSelectedPlayer;
    internal CustomKeyValuePair<PredictionAbility, PredictionAbility>? abikitySelected;
    internal bool isAtk;
    internal bool isMyLeft;
    string? lastTouchPlayer;
    bool isGoal;
    internal GameModeClass GameModeClass = new();
    List<PlayerClass> mine = [];
    List<PlayerClass> theirs = [];
    TeamClass? myTeam,
        oppTeam;

    /// <summary>Set while the shot window waits for its one tap.</summary>
    internal bool canGoal;

    internal int selectedIndexCell = -1;

    /// <summary>Takes the server's answer to the tap: whether it scored, or nothing when it was refused.</summary>
    Action<bool?>? shot;

    public static MatchRuner Runner => MatchRuner.Instance;

    public void Init(
        TeamClass home,
        TeamClass away,
        bool isAtk,
        bool isMyLeft,
        string? lastTouch,
        bool isGoal,
        GoalChanceShotType shotType,
        string minute
    )
    {
        (this.isAtk, this.isMyLeft, lastTouchPlayer, this.isGoal) = (isAtk, isMyLeft, lastTouch, isGoal);
        (myTeam, oppTeam) = (home, away);
        timeEvent.Text = minute;
        image.SetActive(false);
        abilityWindow.SetActive(false);
        playerWindow.SetActive(false);
        playWindow.SetActive(false);
        Node.SetActive(true);
        (mine, theirs) = isAtk
            ? (home.GetRandomGoalChance(true, lastTouch, Candidates), away.GetRandomGoalChance(false, null, Candidates))
            : (
                home.GetRandomGoalChance(false, null, Candidates),
                away.GetRandomGoalChance(true, lastTouch, Candidates)
            );
        GameModeClass = new();
        var block = Runner.OfferedBlock;
        chanceAt = (
            Runner.matchMode,
            Runner.MatchEndData?.match?.id ?? 0,
            block?.half ?? 0,
            block?.Possession.Time ?? 0
        );
        var (mode, match, half, time) = chanceAt;
        var request = new GoalChanceRequest(Sent(mine), Sent(theirs), isAtk, shotType, mode, match, half, time);
        GameModeClass.PlayGameMode(request, isMyLeft, _ => Run(shotType).Forget(), GiveUp);
    }

    /// <summary>The match, half and second of the block whose chance this is, as the server knows it.</summary>
    (TypeGamePlay? Mode, long Match, int Half, int Time) chanceAt;

    /// <summary>
    /// The candidate the server chose. A chance offered once keeps its cards when a match the game lost is played
    /// again from other candidates: the server's card then takes the last one's place.
    /// </summary>
    static PlayerClass? Chosen(List<PlayerClass> candidates, int pk, TeamClass? team)
    {
        if (candidates.Find(card => card.pk == $"{pk}") is { } candidate)
            return candidate;
        if (team?.GetPlayer($"{pk}") is not { } kept || candidates.Count == 0)
            return null;
        return candidates[^1] = kept;
    }

    static List<PkPostRequest> Sent(List<PlayerClass> candidates) =>
        candidates.ConvertAll(card => new PkPostRequest(int.TryParse(card.pk, out var pk) ? pk : 0, card.CurrentPost));

    async Task Run(GoalChanceShotType shotType)
    {
        if (!Node.ActiveSelf)
            return;
        mySelectedPlayer = Chosen(mine, GameModeClass.MyIndex, myTeam);
        oppSelectedPlayer = Chosen(theirs, GameModeClass.OpponentIndex, oppTeam);
        abikitySelected = GameModeClass.GetAbility;
        if (mySelectedPlayer is null || oppSelectedPlayer is null || abikitySelected is null)
        {
            // An answer that names nothing that was sent could never be shown to its end.
            Log.Error("Handled Error: the goal chance names no candidate or pair that was offered.");
            GiveUp();
            return;
        }
        AlignOpponents();
        await SelectAbility(GameModeClass.AbilityCollection, abikitySelected);
        AudioHanlder.Instance.PlayOneShot(SoundLayer, SourceMusicType.MoveCanvas);
        RaiseStage();
        var (left, right) = await ComparePlayers(shotType);
        // A tap the server refuses leaves the block as it was played, as on the server.
        if (await Shoot(left, right) is not { } isCorrect)
        {
            GiveUp();
            return;
        }
        End(isCorrect);
    }

    /// <summary>The stage comes up from under the frame while the comparison begins on it.</summary>
    void RaiseStage()
    {
        image.KillTweens();
        image.LocalPosition = image.LocalPosition with { Y = -mask.Height };
        image.SetActive(true);
        _ = image.TweenLocalY(0, 1).Unscaled();
    }

    /// <summary>The two chosen candidates stand at one position, so the highlight can stop on both at once.</summary>
    void AlignOpponents()
    {
        int at = mine.IndexOf(mySelectedPlayer!);
        int theirsAt = theirs.IndexOf(oppSelectedPlayer!);
        if (at != theirsAt && at < theirs.Count)
            (theirs[at], theirs[theirsAt]) = (theirs[theirsAt], theirs[at]);
    }

    /// <summary>Hands the answer back to the match, which turns the block into a goal or a miss.</summary>
    public void End(bool isCorect)
    {
        Node.SetActive(false);
        int pk = isAtk ? GameModeClass.MyIndex : GameModeClass.OpponentIndex;
        Runner.BackToGame(isGoal, isAtk, isCorect, pk);
    }

    /// <summary>After a refusal the match goes on with the block as it was played.</summary>
    void GiveUp()
    {
        // An answer that comes after the event was closed has nothing left to resume.
        if (!Node.ActiveSelf)
            return;
        Node.SetActive(false);
        bool wasGoal = Runner.OfferedBlock?.IsGoal == true;
        int.TryParse(lastTouchPlayer, out int pk);
        Runner.BackToGame(isGoal, isAtk, isCorect: wasGoal == isAtk, pk);
    }

    /// <summary>A tap on a cell of the goal; only the first of an event counts, and the server says what it made.</summary>
    public bool OnGoal(int index)
    {
        if (!canGoal)
            return false;
        (canGoal, selectedIndexCell) = (false, index);
        var (mode, match, half, time) = chanceAt;
        GameModeClass.Shoot(
            new(mode, match, half, time, index),
            answer =>
            {
                selectedIndexCell = answer.cell;
                shot?.Invoke(answer.is_correct);
            },
            () => shot?.Invoke(null)
        );
        return true;
    }

    static Task Pause(float seconds) => Wait.RealSeconds(seconds);
}
