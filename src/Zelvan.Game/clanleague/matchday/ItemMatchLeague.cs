namespace Zelvan.Game;

/// <summary>
/// One member match of the match day: the main member of each side and how many help him, and once the clan match
/// is over, the possession of each side and the shot that decided it.
/// </summary>
public sealed class ItemMatchLeague : ActiveHandler
{
    [Wired]
    Label txtIndex,
        txtHomeName,
        txtAwayName,
        txtHomeState,
        txtAwayState,
        time,
        title,
        detail;

    [Wired]
    Node onItem,
        iconGoal,
        parentEndMatch;

    ClanMemberMatchHandler? m_handler;

    public ClanMemberMatchHandler? Handler => m_handler;

    public void Init(ClanMemberMatchHandler handler, bool isCompleted)
    {
        m_handler = handler;
        var match = handler.ClanMatchResponse;
        txtIndex.Text = $"{match.Index + 1}";
        txtHomeName.Text = MainName(match.HomePossession);
        txtAwayName.Text = MainName(match.AwayPossession);
        onItem.SetActive(handler.IsMyGamePlay);
        parentEndMatch.SetActive(isCompleted);
        if (isCompleted)
        {
            txtHomeState.Text = $"{handler.HomePossession}";
            txtAwayState.Text = $"{handler.AwayPossession}";
            SetShot(match, handler.HomePossession >= handler.AwayPossession);
        }
        else
        {
            txtHomeState.Text = Helpers(match.HomePossession);
            txtAwayState.Text = Helpers(match.AwayPossession);
        }
    }

    static string MainName(List<MemberPossession> lines) =>
        lines.Find(line => line.IsMainMember) is { } main ? NameOf(main.MemberPk) : "";

    static string NameOf(int pk) => ClanManager.Current.GetMemberClan(pk)?.Name ?? "";

    static string Helpers(List<MemberPossession> lines) =>
        Kit.Entry("ClanGame/AssistingMembers", lines.Count(line => !line.IsMainMember)).Text;

    /// <summary>The side that kept the ball longer shot, through its main member with the most possession.</summary>
    void SetShot(MatchMemberInLeague match, bool home)
    {
        var side = home ? match.HomePossession : match.AwayPossession;
        if (side.Where(line => line.IsMainMember).MaxBy(line => line.Possession) is not { } shot)
        {
            (time.Text, title.Text, detail.Text) = ("", "", "");
            iconGoal.SetActive(false);
            return;
        }
        // Names are typed by players: they are put into the line as they stand, which shows no tags.
        var shooter = NameOf(shot.MemberPk);
        title.Text =
            shot.Assist > 0
                ? Kit.Entry("ClanGame/TitleMatchGetBallHasAssist", NameOf(shot.Assist), shooter).Text
                : Kit.Entry("ClanGame/TitleMatchGetBall", shooter).Text;
        var verdict = Kit.Entry(shot.Goal > 0 ? "ClanGame/IsScoresShoot" : "ClanGame/IsMissesShoot").Text;
        time.Text = $"`{shot.Time}";
        detail.Text = Kit.Entry("ClanGame/MatchShootResult", shooter, shot.Distance.ToString("N1"), verdict).Text;
        iconGoal.SetActive(shot.Goal > 0);
    }

    protected override Element Build() =>
        Kit.Box(
                Theme.Plate,
                12,
                new Column(
                    4,
                    new Row(
                        12,
                        Kit.PlainLabel().Strong().Tinted(Theme.Highlight).Centered().Width(40).Ref(out txtIndex),
                        Side(out txtHomeName, out txtHomeState),
                        Kit.Label("VS").Muted().Centered().Width(50),
                        Side(out txtAwayName, out txtAwayState)
                    ).Height(44),
                    new Row(
                        8,
                        Kit.PlainLabel().Strong(Theme.MutedSize).Tinted(Theme.Highlight).Ref(out time),
                        Kit.Icon("emoji:soccer-ball", 22).RefNode(out iconGoal),
                        Kit.PlainLabel().Strong(Theme.MutedSize).Ref(out title),
                        Kit.PlainLabel().Muted().Grow().Ref(out detail)
                    )
                        .Height(30)
                        .RefNode(out parentEndMatch)
                ).Padded(14, 6)
            )
            .Holding(Kit.OwnMark().Hidden().RefNode(out onItem));

    static Element Side(out Label name, out Label state) =>
        new Row(
            8,
            Kit.PlainLabel().Strong().Grow().Ref(out name),
            Kit.Label().Muted().Width(120).Ref(out state)
        ).Grow();
}
