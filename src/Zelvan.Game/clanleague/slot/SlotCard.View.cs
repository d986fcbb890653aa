/*
 * Builds the look of a slot card: a fixed node for the reel, and in it the card, with its outline,
 * ball mark, reward picture, reward text and a white sheet stacked in that order. A new card shows
 * its back, since the reward parts start hidden and the sheet transparent.
 */
namespace Zelvan.Game;

partial class SlotCard
{
    /// <summary>
    /// Used for both the reel's node and the card, so that the card at rest exactly covers its
    /// place.
    /// </summary>
    public static readonly Vector2 Size = new(150, 200);

    static readonly Tone Face = new(Color.Hex("#FFFFFF"), Color.Hex("#D9E3F7"), Color.Hex("#9FB0D8"), Theme.Ground);

    [Wired]
    Image back;

    [Wired]
    Image rewardimage;

    [Wired]
    Label rewardText;

    /// <summary>
    /// The last child, so it covers the whole card; it stays active and is unseen only through its
    /// alpha of 0.
    /// </summary>
    [Wired]
    Image whiteCard;

    [Wired]
    Image backMark;

    /// <summary>
    /// Both faces share the corner of 18 with the outline and the white sheet; change them
    /// together, or the edges no longer meet.
    /// </summary>
    Sprite frontCard = Surfaces.Shaded(Face, 18);
    Sprite defaultCardBackSprite = Surfaces.Shaded(Tone.Neutral, 18);

    // The card is the reel's first child: it moves and turns while the reel keeps its place in the row.
    protected override Element Build() =>
        new Node(
            new Image(defaultCardBackSprite)
                .Size(Size.X, Size.Y)
                .CenteredAt(Align.Center)
                .Holding(
                    Kit.Outline(Theme.Border, 18, 2).Fill(),
                    new Image(Sprites.Get("icon:soccer-ball"))
                        .Tinted(Color.White.WithAlpha(0.25f))
                        .Size(84)
                        .CenteredAt(Align.Center)
                        .Ref(out backMark),
                    new Image().Size(104).CenteredAt(Align.Center, y: 8).Hidden().Ref(out rewardimage),
                    Kit.PlainLabel()
                        .Strong()
                        .Tinted(Theme.Ground)
                        .Centered()
                        .Height(30)
                        .At(Align.Bottom, y: 8)
                        .Hidden()
                        .Ref(out rewardText),
                    new Image(Surfaces.Rounded(18))
                        .Tinted(Color.White)
                        .Fill()
                        .With(white => white.Alpha = 0)
                        .Ref(out whiteCard)
                )
                .Ref(out back)
        ).Size(Size.X, Size.Y);
}
