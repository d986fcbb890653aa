/*
 * Adds a name to the inherited shirt view: Init lets the base store the member and draw the shirt,
 * then writes the name, escaped where the label would read it as markup. IsMember compares by Pk,
 * so two objects for the same member match.
 */
namespace Zelvan.Game;

/// <summary>A member's shirt with the name beside it.</summary>
public sealed class ProfileMemberViewer : TShirtProfileViewer
{
    public Label? txtName;

    public override void Init(BaseMember? member)
    {
        base.Init(member);
        if (member is not null)
            txtName?.Text = txtName.RichText ? Markup.Escape(member.Name) : member.Name;
    }

    public bool IsMember(BaseMember? member) => member is not null && IsMember(member.Pk);

    public bool IsMember(int pk) => m_member?.Pk == pk;

    protected override Element Build() => new Row(12, Shirt().Size(48), txtName = Kit.PlainLabel().Grow()).Height(52);
}
