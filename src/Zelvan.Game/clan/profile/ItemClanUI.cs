/*
 * Fills a reusable row from a context that holds a position, a member and a tap handler. Init
 * writes each part afresh and shows the row last, and the tappable line made by Build sends its
 * taps to OnClick. There the context's handler decides what happens, and without one the member is
 * shown.
 */
namespace Zelvan.Game;

/// <summary>A member's line on the clan profile, with the captain's badge and the season's goals and assists.</summary>
public sealed class ItemClanUI : BaseItemClan
{
    public const float RowHeight = 64;

    [Wired]
    Node capitian,
        imgHilight,
        logoGoals,
        logoAssisstion;

    [Wired]
    Label txtGoals,
        txtAssisstion;

    public ContextItemClan? Context => m_context;

    public void Init(ContextItemClan? context)
    {
        // With no member the row is left untouched, visibility included, so a caller that reuses
        // rows hides them beforehand, as ClanProfileMenu does.
        if (context?.Member is not { } member)
            return;
        m_context = context;
        InitializeBase(context.Position, member, true);
        imgHilight.SetActive(ClanManager.Current.IsMyMember(member));
        capitian.SetActive(member.IsCaptain());
        Figure(member.GetCountRecordInLeague(LeagueLeadersType.Goal), txtGoals, logoGoals);
        Figure(member.GetCountRecordInLeague(LeagueLeadersType.Assist), txtAssisstion, logoAssisstion);
        SetActive(true);
    }

    public void OnClick()
    {
        // The handler receives the row itself, not the member, because the captain's panel has to
        // be placed under it.
        if (m_context?.OnClick is { } onClick)
            onClick(this);
        else
            OnClick_ShowMember();
    }

    /// <summary>
    /// A count of 3 shows "3" beside its icon; 0 blanks the text and hides the icon. Both are set
    /// on each call, since a reused row may still show another member's figures.
    /// </summary>
    static void Figure(int count, Label text, Node icon)
    {
        text.Text = count > 0 ? $"{count}" : "";
        icon.SetActive(count > 0);
    }

    protected override Element Build() =>
        Kit.Tappable(
            new Node(
                Line(
                    RowHeight,
                    // The badge keeps its place when hidden, so that every row's columns line up.
                    new Node(Kit.Icon("emoji:crown", 26).CenteredAt(Align.Center).RefNode(out capitian)).Width(30),
                    new Row(
                        2,
                        Kit.Icon("emoji:soccer-ball", 18).RefNode(out logoGoals),
                        Kit.Label().Ref(out txtGoals)
                    ).Width(48),
                    new Row(
                        2,
                        Kit.Icon("emoji:running-shoe", 18).RefNode(out logoAssisstion),
                        Kit.Label().Ref(out txtAssisstion)
                    ).Width(48)
                ),
                Kit.OwnMark().RefNode(out imgHilight)
            ).Height(RowHeight),
            OnClick
        );
}
