/*
 * Builds the pitch's element tree and fills the fields that the rest of the class works through.
 * Ref hands each part out as it is made, so the world must be complete before the lines that wire
 * it.
 */
namespace Zelvan.Game;

partial class GamePlay3D
{
    protected override Element Build()
    {
        var world = new Node(
            new Field().Ref(out field).OnPitch(),
            new TeamGameHandler(FieldSide.Left).Ref(out teamA).OnPitch(),
            new TeamGameHandler(FieldSide.Right).Ref(out teamB).OnPitch(),
            new Ball3d().Ref(out ball).OnPitch(),
            new Node().Named("TighPos").Ref(out TighPos).OnPitch(),
            new Camera { FieldOfView = 20 }
                .Ref(out camera)
                .OnPitch(start.Position, start.Rotation)
        ).Named("World").OnPitch();
        // Ball and player colliders are tied to the same field.Players.
        ball.MyRig.Layer = field.Players;
        BothSides(team => team.playerCollection.ForEach(player => field.Players.Add(player.collider)));
        return new Node(
            new Broadcast(this).Ref(out broadcast),
            world,
            new HintArrows(this).Ref(out arrows),
            new Fade().Ref(out fade)
        );
    }
}
