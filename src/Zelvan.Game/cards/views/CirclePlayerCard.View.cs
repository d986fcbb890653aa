/*
 * Builds the token: a round picture with discs for type, number and captain, a name plate, and a
 * badges-only card laid over it. Build fills the Wired fields, which Init later draws into. The
 * whole is tappable and starts at RestScale, the scale that selection animates from.
 */
using static Zelvan.Game.CardLooks;

namespace Zelvan.Game;

partial class CirclePlayerCard
{
    /// <summary>Before <see cref="RestScale"/> is applied.</summary>
    public static readonly Vector2 Size = new(120, 132);

    /// <summary>Draws the selection frame, the power or rating, the morale or flag, and the wrong-post warning.</summary>
    public readonly CardCharecters card = CardCharecters.Badges();

    [Wired]
    LocalizeStringEventUI Name;

    [Wired]
    Image Background,
        Player,
        Type,
        PostBackgroundColor;

    [Wired]
    internal Label Number;

    [Wired]
    internal Node Capitan;

    /// <summary>
    /// At 0.75, the 120 by 132 layout appears as 90 by 99. The card lies inside this node, so its
    /// searches through the parents find this token and the screen above it.
    /// </summary>
    protected override Element Build() =>
        Kit.Tappable(
                new Node(
                    Kit.Picture()
                        .Size(96)
                        .Spot(60, 52)
                        .Ref(out Background)
                        .Holding(Kit.Picture().Fill(7).Ref(out Player)),
                    card,
                    Kit.Picture().Size(26).Spot(108, 52).Ref(out Type),
                    Disc(out Number).Spot(98, 86).Ref(out PostBackgroundColor),
                    Disc(out var letter)
                        .Tinted(Theme.Highlight)
                        .With(_ => letter.Text = "C")
                        .Spot(26, 88)
                        .Hidden()
                        .RefNode(out Capitan),
                    NamePlate(out Name, 19)
                ),
                OnClick
            )
            .BlockingPointer()
            .Size(Size.X, Size.Y)
            .Scaled(RestScale);

    /// <summary>
    /// The label is handed out separately from its disc, so the caller can set the text and the
    /// disc's colour independently.
    /// </summary>
    static Image Disc(out Label text) =>
        new Image(Surfaces.Circle)
            .Holding(Kit.Label().Strong(18).Centered().Tinted(Theme.Well).Fill(-2).Ref(out text))
            .Size(30);
}
