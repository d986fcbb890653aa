/*
 * Shows one club's crest, name, coach and goals, mirrored by isLeft so that two of them make a
 * whole board. Init resets the goals to 0, and SetScore then animates only when the figure really
 * changes.
 */
namespace Zelvan.Game;

/// <summary>One half of the score board: the crest outside, the goals towards the middle.</summary>
public sealed class ScoreBoardTeam(bool isLeft) : Component
{
    [Wired]
    Image Logo;

    [Wired]
    Image shirt;

    [Wired]
    Label TeamName;

    [Wired]
    Label PlayerName;

    [Wired]
    internal Label ScoreText;

    /// <summary>The colours the side plays in.</summary>
    public ThemeGamePlayer Shirt
    {
        // Only the back colour of the theme is shown, as a thin bar.
        set => shirt.Color = value.backColor;
    }

    public void Init(TeamClass team)
    {
        // This overload empties PlayerName, so the coach's name has to be set after it.
        Init(LeagueViews.Crest(team.logo), team.name);
        PlayerName.Text = team.CoachName;
    }

    /// <summary>
    /// Serves callers that have only a crest and a name; the shirt colour stays as it was.
    /// </summary>
    public void Init(Sprite logo, string teamName) =>
        (Logo.Sprite, TeamName.Text, PlayerName.Text, ScoreText.Text) = (logo, teamName, "", "0");

    public void SetScore(int score)
    {
        // Compared with the text still on show, so it must come before the assignment: going from
        // 0 to 1 shrinks the new figure from double size, while setting 1 again does nothing.
        if (ScoreText.Text != $"{score}")
            ScoreText.Node.TweenScale(1, 0.5f).From(new Vector3(2)).Eased(Ease.OutBack).Unscaled();
        ScoreText.Text = $"{score}";
    }

    public void SetLogo(int logo) => Logo.Sprite = LeagueViews.Crest(logo);

    /// <summary>
    /// The wider padding of 12 falls on the outer edge of either half, and reversing the row for
    /// the left one alone makes the two mirror each other.
    /// </summary>
    protected override Element Build() =>
        new Row(
            10,
            Kit.Picture().Size(48).Ref(out Logo),
            new Column(
                -6,
                Kit.PlainLabel().Strong(21).Centered().Ref(out TeamName),
                Kit.PlainLabel().Muted(Theme.SmallSize).Centered().Ref(out PlayerName)
            )
                .Aligned(Align.Center)
                .Grow(),
            Kit.Box(Color.White, 3).Size(6, 38).Ref(out shirt),
            Kit.Box(Theme.Well, 10, Kit.Label("0").Strong(34).Centered().Tinted(Theme.Highlight).Ref(out ScoreText))
                .Size(54, 48)
        )
            .Padded(isLeft ? new Edges(Left: 12, Right: 2) : new Edges(Left: 2, Right: 12))
            .With(row => row.Reversed = isLeft);
}
