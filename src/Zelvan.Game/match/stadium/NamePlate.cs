/*
 * Shows a name plate that fades out unless it is shown again. Show restarts the countdown and
 * dresses the plate for a player, while Follow runs the countdown on the real clock, sets the
 * opacity from it and keeps the plate above the figure last shown.
 */
namespace Zelvan.Game;

/// <summary>The name over the player on the ball. It stays a moment after he has played it, so that it can be read.</summary>
sealed class NamePlate : Component
{
    const float LingerSeconds = 0.6f;
    const float FadeSeconds = 0.2f;
    const float OverHead = 3.6f;
    const float Badge = 30;

    [Wired]
    Label playerName;

    [Wired]
    Label number;

    [Wired]
    Image disc;

    [Wired]
    Image photo;

    [Wired]
    OpacityGroup opacity;

    Footballer? figure;
    PlayerClass? card;
    float secondsLeft;

    public void Show(Footballer named, PlayerGameHandler player)
    {
        (figure, secondsLeft) = (named, LingerSeconds);
        (disc.Color, number.Color) = (named.Strip.Shirt, named.Strip.Trim);
        (photo.Enabled, number.Enabled) = (player.figure.ShowsPhoto, !player.figure.ShowsPhoto);
        // Colours and the choice of photo or number are set above on every call; the texts and the
        // avatar are fetched only when the card changes.
        if (card == player.playerdata)
            return;
        card = player.playerdata;
        (playerName.Text, number.Text, photo.Sprite) = (card.Nickname, $"{card.Number}", Art.Avatar(card.id));
    }

    public void Follow(in Lens lens)
    {
        // Opaque for the first 0.4 s after Show, then fading over the last 0.2: with 0.1 s left
        // alpha is 0.5. The countdown runs on below zero, where the clamp holds alpha at 0.
        opacity.Alpha = MathEx.Clamp01((secondsLeft -= Time.RealDelta) / FadeSeconds);
        if (figure is not null)
            Node.AnchoredPosition = Vector2.Round(lens.See(figure.Position + Vector3.UnitY * OverHead).At);
    }

    protected override Element Build() =>
        new Row(
            6,
            Kit.Box(Theme.Well.WithAlpha(0.9f), 12).Floating().Fill(new Edges(0, 3, 4, 3)),
            new Image(Art.Disc)
                .Size(Badge)
                .Ref(out disc)
                .Holding(Kit.Picture().Ref(out photo), Kit.Label().Strong(Theme.MutedSize).Centered().Ref(out number)),
            Kit.PlainLabel().Font(Theme.MutedSize, FontWeight.Bold).Ref(out playerName)
        )
            .Padded(new Edges(12, 0, 0, 0))
            .CenteredAt(Align.BottomLeft)
            .Height(Badge)
            .FitWidth()
            .Pivoted(Align.Bottom)
            .Fading(out opacity);
}
