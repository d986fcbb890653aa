namespace Zelvan.Game;

/// <summary>Keeps a label over a player of the 3D pitch.</summary>
/// <param name="Line">The label's mark, shown while its player has the ball.</param>
public sealed class UIFollow3D(Node Line) : Component
{
    public Vector3 offset;

    Node? player;
    PlayerGameHandler? PlayerGameHandler;

    public static PlayerGameHandler? OwnBallPlayer => GamePlay3D.ins.OwnBallPlayer;

    public void Init(Node followed)
    {
        (player, PlayerGameHandler) = (followed, followed.FindInParents<PlayerGameHandler>());
        Node.SetActive(true);
    }

    public void Stop()
    {
        player = null;
        Node.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (player is null)
            return;
        var camera = GamePlay3D.ins.camera;
        Line.SetActive(PlayerGameHandler is not null && PlayerGameHandler == OwnBallPlayer);
        Node.Position = camera.Lens.See(camera.Node.Parent!.ToLocal(player.Position) + offset).At.WithZ();
    }
}
