namespace Zelvan.Game;

/// <summary>The name over the player on the ball. It stays a moment after he has played it, so that it can be read.</summary>
sealed class NamePlate : Component
{
    const float LingerSeconds = 0.7f;
    const float FadeSeconds = 0.2f;
    const float OverHead = 3.5f;

    [Wired]
    Label playerName;

    [Wired]
    Image colour;

    [Wired]
    OpacityGroup opacity;

    Footballer? named;
    float secondsLeft;

    public void Follow(Footballer? player, in Lens lens)
    {
        if (player is not null)
            (named, secondsLeft, playerName.Text, colour.Color) = (player, LingerSeconds, player.Name, player.Strip.Shirt);
        else
            secondsLeft -= Time.RealDelta;
        opacity.Alpha = MathEx.Clamp01(secondsLeft / FadeSeconds);
        if (named is not null)
            Node.AnchoredPosition = lens.See(named.Position + Vector3.UnitY * OverHead).At;
    }

    protected override Element Build() =>
        Kit.Box(
                Theme.Well.WithAlpha(0.8f),
                8,
                new Row(6, Kit.Box(Color.White, 3).Size(6, 16).Ref(out colour), Kit.PlainLabel().Font(Theme.MutedSize, FontWeight.Bold).Ref(out playerName))
                    .Padded(8, 0)
                    .Aligned(Align.Center)
            )
            .Height(26)
            .FitWidth()
            .CenteredAt(Align.BottomLeft)
            .Pivoted(Align.Bottom)
            .Fading(out opacity);
}
