namespace Zelvan.Game;

/// <summary>Sends objects out from one point to their places, one after another.</summary>
public sealed class MoveToTarget(Node[] playerCollection, Node[] targetCollection, Node startPoint) : Component
{
    public Sequence Init(float _delay)
    {
        var walkOut = new Sequence(this);
        foreach (var (i, (player, target)) in playerCollection.Zip(targetCollection).Index())
        {
            player.Position = startPoint.Position;
            walkOut.Insert(i * _delay, player.TweenPosition(target.Position, 1));
        }
        return walkOut;
    }
}
