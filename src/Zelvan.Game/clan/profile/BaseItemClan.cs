/*
 * Gives the member rows their common line and keeps its online text up to date. A subclass builds
 * its layout around Line, which creates the labels, and then calls InitializeBase to fill them.
 * UpdateLastSeen can be called again at any time: it asks the socket who is online, and remembers
 * the last answer to notice when the member leaves.
 */
namespace Zelvan.Game;

/// <summary>What a member row was made for: its place, its member, and what a tap on it does.</summary>
public sealed record ContextItemClan(int Position, Member Member, Action<ItemClanUI>? OnClick);

/// <summary>A line of one member: place, shirt and name, coach, level, and online or last seen.</summary>
public abstract class BaseItemClan : ActiveHandler
{
    [Wired]
    protected Label txtPosition,
        txtNameCoach,
        txtLevel,
        txtLastSeen;

    [Wired]
    protected ProfileMemberViewer memberVisual;

    [Wired]
    protected Image background;

    protected ContextItemClan? m_context;
    protected Member? m_member;
    /// <summary>
    /// Together with lastId this records whom the row last showed as online, so that the next
    /// update can tell that the same member has gone.
    /// </summary>
    bool isOnline;
    string? lastId;

    public Member? Member => m_member;

    protected void InitializeBase(int position, Member member, bool showPosition)
    {
        m_member = member;
        // A context set beforehand is kept along with its tap action; only a row without one gets
        // a plain context that has no action.
        m_context ??= new(position, member, null);
        txtPosition.SetActive(showPosition);
        txtPosition.Text = $".{position}";
        memberVisual.Init(member);
        txtNameCoach.Text = member.CoachName;
        txtLevel.Text = $"{member.Level}";
        UpdateLastSeen();
        background.Color = DataController.Instance.Refrence.GetBackgroundColor(position);
    }

    public void UpdateLastSeen()
    {
        if (m_member is not { } member)
        {
            txtLastSeen.Text = "---";
            return;
        }
        // Computer members are never looked up on the socket. They, and everyone while there is no
        // socket, fall through to the last seen time.
        if (!member.IsBot && HalvexWebSocket.Instance?.IsMemberOnline(member.UserId) == true)
        {
            (lastId, isOnline) = (member.UserId, true);
            txtLastSeen.Text = Kit.Entry("ClanGame/Online").Text;
            txtLastSeen.Color = Theme.Good;
            return;
        }
        // The member was online at the last look and is not now, so he is stamped as seen at this
        // moment, and clearing the flag makes that happen once. If he is online at one look and
        // gone at the next, at 12:05, LastSeen becomes 12:05 and ages from there. The id is
        // compared because the row may have passed to another member.
        if (isOnline && lastId == member.UserId)
        {
            member.LastSeen = DateTimeOffset.FromUnixTimeSeconds(UnixTimeHandler.Instance.Now_unix).UtcDateTime;
            isOnline = false;
        }
        txtLastSeen.Color = Theme.Muted;
        // A default date means that no time is known and leaves the label blank, while "---"
        // stands for a row without a member.
        txtLastSeen.Text = member.LastSeen == default ? "" : member.LastSeen.ToDistanceLastSeen();
    }

    public void OnClick_ShowMember() => ProfilePopup.Open(m_context?.Member ?? m_member);

    /// <summary>
    /// The fields that InitializeBase and UpdateLastSeen write to are bound here, so a subclass's
    /// layout has to include this line before either is called. Its own cells go in at the right
    /// end.
    /// </summary>
    protected Element Line(float height, params Element?[] trailing) =>
        Kit.Box(
                Theme.Plate,
                12,
                new Row(
                    10,
                    [
                        Kit.Label().Muted().Centered().Width(40).Ref(out txtPosition),
                        new ProfileMemberViewer().Width(230).Ref(out memberVisual),
                        Kit.PlainLabel().Muted(Theme.SmallSize).Justified(Align.Right).Grow().Ref(out txtNameCoach),
                        new Row(4, Kit.Icon("emoji:star", 20), Kit.Label().Strong().Ref(out txtLevel)).Width(70),
                        Kit.Label().Muted(Theme.SmallSize).Centered().Width(110).Ref(out txtLastSeen),
                        .. trailing,
                    ]
                ).Padded(12, 0)
            )
            .Height(height)
            .Ref(out background);
}
