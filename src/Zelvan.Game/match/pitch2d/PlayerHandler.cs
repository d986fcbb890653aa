/*
 * Shows one player on the 2D pitch and moves him about. The outer Node is where the figure stands,
 * while Body holds the picture and the shadow and can hop without changing that place. TeamHandler
 * builds the figures once and then seats players in them: Init fills and shows a figure, and
 * OnReset hides it until the next Init. Init has to come before anything that reads MyTeam or
 * playerData.
 */
namespace Zelvan.Game;

/// <summary>One figure of the 2D pitch: a portrait in a ring of its side's colour.</summary>
public sealed partial class PlayerHandler(PlayerData label) : Component
{
    internal const float Diameter = 42;
    const float WalkSpeed = 2;
    const float SlowestSpeed = 0.4f;

    /// <summary>The place it was last sent to.</summary>
    public Vector2 Position;
    public PlayerState2 currentState;
    public PlayerClass playerData;
    public TeamHandler MyTeam;
    public string? PostInLineup;
    /// <summary>
    /// Null when the post has no zone; MoveToDefaultPosition then heads for the middle, and
    /// OnDefending turns to Returning.
    /// </summary>
    public PostAreaHandler? PostArea;

    /// <summary>What is seen; it may jump or stray from where the figure stands.</summary>
    [Wired]
    public Node Body;

    [Wired]
    internal Image Rarity;

    [Wired]
    Image Player;

    /// <summary>
    /// CastShadow(1) gives it full alpha and scale 1, CastShadow(0) an alpha of 125/255 and scale
    /// 0.75. Jump feeds it the distance of 2x % 2 from 1, so x = 0, 0.5 and 1 give 1, 0 and 1: one
    /// dip for each hop.
    /// </summary>
    [Wired]
    Image shadow;

    [Wired]
    Label txtNumberPlayer;

    public PlayerData PlayerData => label;

    /// <summary>Where the ball lies when he has it.</summary>
    public Vector2 Feet => Body.Place + new Vector2(0.6f * MyTeam.Forward, -0.15f);

    public void Init(PlayerClass player, TeamHandler team, ThemeGamePlayer? theme)
    {
        (playerData, MyTeam, Position) = (player, team, this.Place);
        // Without a theme the colours from an earlier Init stay.
        if (theme is not null)
            (Rarity.Color, txtNumberPlayer.Color) = (theme.backColor, theme.textColor);
        (Player.Sprite, txtNumberPlayer.Text) = (Art.Avatar(player.id), $"{player.Number}");
        // Ends a move still running from before, which would otherwise carry on with the new
        // player.
        Node.KillTweens();
        label.Init(Body, theme, player.Nickname);
        PostInLineup = team.GetPostInLineup(player);
        PostArea = team.GetPostArea(PostInLineup);
        SetDefault();
        Node.SetActive(true);
    }

    public void ShowPlayer(bool isPlayerPhoto)
    {
        Player.SetActive(isPlayerPhoto);
        txtNumberPlayer.SetActive(!isPlayerPhoto);
    }

    public void Kill() => label.Kill();

    public void OnReset()
    {
        Kill();
        Node.SetActive(false);
    }

    public void SetDefault()
    {
        Body.LocalPosition = default;
        CastShadow(1);
    }

    /// <summary>
    /// The floor keeps a slow player moving: OnDefending passes SPD / 100, so an SPD of 30 asks for
    /// 0.3 and gets 0.4.
    /// </summary>
    public Tween MoveToPosition(Vector2 target, float speed) => this.Travel(target, Math.Max(SlowestSpeed, speed));

    public Tween MoveToDefaultPosition() => MoveToPosition(PostArea?.GetStartPosition() ?? default, WalkSpeed);

    public Tween MoveToKickOffPosition() => MoveToPosition(Ball.Instance.Place, WalkSpeed);

    public Sequence OnIdle() => new Sequence(Node).Append(MoveToDefaultPosition());

    /// <summary>Jumps on the spot, while the shadow thins and fills again.</summary>
    public Sequence Jump(float seconds, float delay, float power, int count) =>
        new Sequence(Node)
            .Append(Body.TweenLocalY(power * Pitch2D.Unit, seconds / count / 2).Looping(2 * count, LoopMode.Yoyo))
            .Join(Tweens.Float(0, count, seconds, x => CastShadow(Math.Abs(2 * x % 2 - 1))).Eased(Ease.Linear))
            .Delayed(delay);

    protected override Element Build() =>
        new Node(
            new Node(
                new Image(Art.Glow).Size(Diameter * 1.5f).CenteredAt(Align.Center, y: -4).Ref(out shadow),
                new Image(Art.Disc)
                    .Size(Diameter)
                    .Ref(out Rarity)
                    .Holding(
                        new Image(Art.Disc).Tinted(Theme.Band).Fill(4).Holding(Kit.Picture().Ref(out Player)),
                        Kit.Label().Strong().Centered().Hidden().Ref(out txtNumberPlayer)
                    )
            )
                .OnGrass()
                .Ref(out Body)
        ).OnGrass();

    /// <param name="nearness">1 on the ground, 0 at the top of a jump.</param>
    void CastShadow(float nearness) =>
        (shadow.Color, shadow.Node.Scale) = (
            Color.Black.WithAlpha((125 + 130 * nearness) / 255),
            new(0.75f + 0.25f * nearness)
        );
}
