/*
 * Draws a compact row for one member: Init fills it and keeps the member, so that SetTShirt can
 * later redraw the shirt alone.
 */
namespace Zelvan.Game;

/// <summary>A compact member row for member lists: place, shirt, level and goals when he has any.</summary>
public sealed class ItemProfileMemberInTeam : Component
{
    [Wired]
    internal Label txtPositon,
        txtLevel,
        txtTotalGoal;

    [Wired]
    TShirtProfileViewer itemTShirtProfileViewer;

    public Member? Member { get; private set; }

    public void Init(int position, Member member, int goals)
    {
        // Must be set before SetTShirt, which reads the member from this property and not from a
        // parameter.
        Member = member;
        SetTShirt();
        txtLevel.Text = $"{member.Level}";
        txtPositon.Text = $"{position}.";
        txtTotalGoal.Text = $"{goals}";
        // The label's parent is the small row that also holds the ball icon, so at 0 goals both
        // disappear together.
        txtTotalGoal.Node.Parent!.SetActive(goals > 0);
    }

    /// <summary>
    /// Useful when just the shirt has changed; place, level and goals keep what Init wrote.
    /// </summary>
    public void SetTShirt() => itemTShirtProfileViewer.Init(Member);

    protected override Element Build() =>
        Kit.Box(
                Theme.Plate,
                12,
                new Row(
                    8,
                    Kit.Label().Muted().Centered().Width(36).Ref(out txtPositon),
                    new TShirtProfileViewer().Size(44).Ref(out itemTShirtProfileViewer),
                    new Row(4, Kit.Icon("emoji:star", 18), Kit.Label().Strong().Ref(out txtLevel)).Width(60),
                    new Node().Grow(),
                    new Row(4, Kit.Icon("emoji:soccer-ball", 18), Kit.Label().Strong().Ref(out txtTotalGoal)).Width(60)
                ).Padded(10, 0)
            )
            .Height(56)
            .Width(320);
}
