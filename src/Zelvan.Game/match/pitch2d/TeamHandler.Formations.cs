/*
 * Sends the figures to set formations and turns the order of the first six. SetArrange writes
 * targets into Position, and AnimationMoveToPosition tweens the figures to whatever Position
 * holds, so it has to come second; ChangeState runs them in that order. StartGame differs:
 * SetPositons then takes the targets from the post zones and starts staggered tweens itself.
 */
using System.Collections;

namespace Zelvan.Game;

public enum FormationState
{
    StartGame,
    Serve,
    Defence,
}

// Moves of a whole formation, and the rotation of a six-player one. Playback uses none of them.
partial class TeamHandler
{
    const int Rotating = 6;
    const float durationMove = 0.75f;

    /// <summary>
    /// Laid out for the side on the left; SetArrange multiplies by Forward, so (-9, -4) becomes (9,
    /// 4) on the right. Its Zip stops after six figures, and the rest keep their Position.
    /// </summary>
    static readonly Vector2[] ServePositions =
    [
        new(-9, -4),
        new(-2, -4),
        new(-2, 0),
        new(-2, 4),
        new(-6, 4),
        new(-6, 0),
    ];
    static readonly Vector2[] DefencePositions =
    [
        new(-7, -4),
        new(-1, -3),
        new(-1, 0),
        new(-1, 3),
        new(-7, 4),
        new(-8, 0),
    ];

    public int TurnPlayerCount;

    public void SetPositons(FormationState state)
    {
        if (state != FormationState.StartGame)
        {
            SetArrange(state, place: false);
            return;
        }
        foreach (var (i, figure) in PlayerCollection.Index())
        {
            if (GetPostArea(figure.PostInLineup) is { } zone)
                figure.Node.TweenLocalPosition(figure.Local(figure.Position = zone.Place), 1.5f).Delayed(i * 0.25f);
            else
                Log.Info($"StartPosition not found for post: {figure.PostInLineup}");
        }
    }

    public void AnimationMoveToPosition(float duration, bool isJump)
    {
        foreach (var (i, figure) in PlayerCollection.Index())
        {
            figure.Node.TweenLocalPosition(figure.Local(figure.Position), duration).Eased(Ease.Linear);
            // With a duration of 3, eight jumps make 16 half-jumps of 0.1875 s; i % 3 staggers the
            // starts by 0, 0.08 or 0.16 s.
            if (isJump)
                figure.Jump(duration, i % 3 * 0.08f, 0.5f, 8);
        }
    }

    public void ChangeState(FormationState state, float duration, bool isJump)
    {
        SetPositons(state);
        AnimationMoveToPosition(duration, isJump);
    }

    public IEnumerator SetDefault()
    {
        ChangeState(FormationState.StartGame, 3, isJump: true);
        yield return Pause.Seconds(3.5f);
        foreach (var figure in PlayerCollection)
        {
            figure.SetDefault();
            figure.Node.KillTweens();
        }
    }

    public void SetArrange(FormationState state, bool place)
    {
        foreach (
            var (figure, spot) in PlayerCollection.Zip(
                state == FormationState.Serve ? ServePositions : DefencePositions
            )
        )
        {
            figure.Position = spot * Forward;
            if (place)
                figure.Place = figure.Position;
        }
    }

    public void TurnTeam()
    {
        var first = PlayerCollection[0];
        PlayerCollection.RemoveAt(0);
        // A B C D E F G becomes B C D E F A G. Init and Killer pair figures by index, so the new
        // order also changes which slot and zone a figure gets from them.
        PlayerCollection.Insert(Rotating - 1, first);
        TurnPlayerCount++;
        select_srv_player();
    }

    public void select_srv_player()
    {
        // Six turns bring the first six back to their starting order, so the count goes from 5 to
        // 6 and then to 0.
        if (TurnPlayerCount >= Rotating)
            TurnPlayerCount = 0;
    }

    public IEnumerator LiberoOut()
    {
        yield return Pause.Seconds(durationMove);
    }

    public IEnumerator LiberoIn() => LiberoOut();

    public void AnimationMovePlayer(PlayerHandler a, PlayerHandler b)
    {
        // The two jumps get this power with opposite signs, so they arc in opposite directions
        // while the figures trade places.
        float power = Math.Abs(a.Place.X - b.Place.X) >= 1 ? 3 : 2;
        a.JumpTo(b.Place, power, 1, durationMove).Eased(Ease.OutCirc);
        b.JumpTo(a.Place, -power, 1, durationMove).Eased(Ease.OutCirc);
    }
}
