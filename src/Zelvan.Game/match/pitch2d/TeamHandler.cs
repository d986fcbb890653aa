/*
 * Runs one side of the 2D pitch: its figures, the zones of its posts and its state. Build makes
 * the figures and zones once, Init seats the lineup in them, and Rotate picks the end to defend.
 * ChangeState passes a team state on to the figures and gathers their moves in one sequence, which
 * Update renews as long as the side defends. Forward, derived from isLeft, is what the figures and
 * targets use to tell the two ends apart.
 */
namespace Zelvan.Game;

/// <summary>One side of the 2D pitch. It is laid out as defending the left goal, and turned round for the right.</summary>
/// <param name="labels">Where the figures' names go.</param>
public sealed partial class TeamHandler(Node labels) : Component
{
    public const int Size = 11;

    const float scaleSize = 1;

    static readonly Vector2 Tunnel = new(0, -10);

    /// <summary>In the order of the lineup's slots.</summary>
    [Wired]
    public List<PlayerHandler> PlayerCollection;

    /// <summary>
    /// GetPostArea searches this by name, while Killer pairs it with the figures by index, so its
    /// order matters too.
    /// </summary>
    [Wired]
    List<PostAreaHandler> PostAreaCollection;

    [Wired]
    Node zones;

    public TeamClass team;
    public TeamNames teamname;
    public TeamHandler OppTeam;
    public List<LineupClass> Lineup = [];
    public List<string> Bench = [];
    public bool isLeft = true;
    public TeamState CurrentState;
    public FieldArea BallArea;
    public PlayerHandler? BallPossessionPlayer;
    public PlayerHandler? PressingPlayer;
    public int ActionCount;

    /// <summary>
    /// The moves of the latest ChangeState, kept so that Init, Update and Killer can stop them.
    /// </summary>
    Sequence? sequence;

    /// <summary>The sign of the direction it attacks in.</summary>
    public float Forward => isLeft ? 1 : -1;
    public Vector2 OpponentGoalPosition => new(Forward * Pitch2D.GoalLine, 0);

    public void Init(TeamClass team, TeamNames teamname, TeamHandler opp, ThemeGamePlayer? theme = null)
    {
        (this.team, this.teamname, OppTeam) = (team, teamname, opp);
        (Lineup, Bench) = (team.Arrange?.Lineup ?? [], team.Arrange?.Bench ?? []);
        sequence?.Kill();
        foreach (var (i, figure) in PlayerCollection.Index())
        {
            figure.MyTeam = this;
            // A slot beyond the lineup, or an id the team cannot find, hides its figure: a lineup
            // of six leaves the figures at 6 to 10 out of sight.
            if (team.GetPlayer(Lineup.ElementAtOrDefault(i)?.Id) is { } player)
                figure.Init(player, this, theme);
            else
                figure.OnReset();
        }
    }

    public string GetPostInLineup(PlayerClass player) => team.GetPostInLineup(player);

    public PostAreaHandler? GetPostArea(string? post) => PostAreaCollection.Find(zone => zone.Post == post);

    public PlayerHandler? FigureOf(string? pk) => PlayerCollection.Find(figure => figure.playerData?.pk == pk);

    public Sequence? Rotate(bool isLeft, bool isAnim)
    {
        this.isLeft = isLeft;
        // Forward already follows the new isLeft. This flips the zones alone; the half-turn below
        // applies to the whole node.
        zones.Scale = new(1, Forward, 1);
        if (isAnim)
        {
            // The turn is made when the figures have shrunk to nothing, so it is not seen. The
            // returned sequence covers the shrinking, not the 0.4 s of growth after it.
            return Together(figure => figure.Node.TweenScale(0, 0.1f))
                .OnComplete(() =>
                {
                    Together(figure => figure.Node.TweenScale(scaleSize, 0.4f));
                    Rotate(isLeft, isAnim: false);
                });
        }
        Node.Rotation = new(0, isLeft ? 0 : 180, 0);
        return null;
    }

    /// <summary>
    /// In Attack the figures act one after another, as their sequences are appended; in Defence and
    /// the idle states they are joined and run together. StartMatch puts the figures in the Tunnel
    /// at once and returns an empty sequence.
    /// </summary>
    public Sequence ChangeState(TeamState state)
    {
        CurrentState = state;
        sequence = new(this);
        foreach (var figure in PlayerCollection)
        {
            if (state == TeamState.StartMatch)
                figure.Place = Tunnel;
            else if (state == TeamState.Attack)
                sequence.Append(figure.ChangeState(PlayerState2.Attacking, BallArea));
            else
                sequence.Join(
                    figure.ChangeState(
                        state == TeamState.Defence ? PlayerState2.Defending : PlayerState2.Idle,
                        BallArea
                    )
                );
        }
        return sequence;
    }

    public void Killer()
    {
        sequence?.Kill();
        foreach (var (figure, place) in PlayerCollection.Zip(PostAreaCollection))
        {
            // Tweens go first, or a running move would pull the figure off the place set below.
            figure.Node.KillTweens();
            figure.SetDefault();
            figure.Place = place.Place;
        }
    }

    public Sequence StartMatch() =>
        Together(figure => figure.MoveToDefaultPosition()).OnComplete(GameEvents.onMatchStarted.TriggerComplete);

    public void SelectPlayerForKickOff()
    {
        Ball.Instance.Place = default;
        // Place is measured from the middle of the pitch, so the shortest one belongs to the
        // nearest figure; a tie goes to the first in the list.
        GameEvents.onKickOff.TriggerStart(this, PlayerCollection.MinBy(figure => figure.Place.Length())!);
    }

    public void KickOff(TeamHandler kickers, PlayerHandler player)
    {
        // The walk aims at the ball's place at the time of the call, so the ball has to be set
        // down first, as SelectPlayerForKickOff does.
        if (kickers == this)
            player.MoveToKickOffPosition().OnComplete(() => GameEvents.onKickOff.TriggerComplete(this, player));
    }

    public void ChangeBallPossessionPlayer(PlayerHandler player)
    {
        if (player.MyTeam == this)
            BallPossessionPlayer = player;
    }

    public void OnBallAreaChanged(FieldArea area) => BallArea = area;

    public void AttackerTeam() => ActionCount++;

    public void DeffenderTeam() => ActionCount++;

    public void resetAction() => ActionCount = 0;

    protected override void Update()
    {
        if (CurrentState != TeamState.Defence)
            return;
        // Defence is planned anew on each update; without this, every one would leave another
        // sequence running.
        sequence?.Kill();
        ChangeState(TeamState.Defence);
    }

    protected override Element Build()
    {
        PlayerCollection =
        [
            .. Enumerable
                .Range(0, Size)
                .Select(_ => new PlayerHandler(new PlayerData().With(name => labels.Add(name)))),
        ];
        PostAreaCollection = [.. Pitch2D.KickOffPlaces.Select(place => new PostAreaHandler(place.Post, place.At))];
        return new Node(
            new Node([.. PlayerCollection]).OnGrass(),
            new Node([.. PostAreaCollection]).OnGrass().Ref(out zones)
        );
    }

    Sequence Together(Func<PlayerHandler, Tween> move) =>
        PlayerCollection.Aggregate(new Sequence(this), (all, figure) => all.Join(move(figure)));
}
