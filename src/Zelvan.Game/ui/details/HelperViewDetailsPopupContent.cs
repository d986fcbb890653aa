namespace Zelvan.Game;

public sealed class MemberItemDetailData
{
    public Member? member;
}

/// <summary>A content with a viewer for each member; its first viewer is the template of the others.</summary>
public abstract class HelperViewDetailsPopupContent : BaseDetailsPopupContent<Member, ProfileMemberViewer>
{
    protected override ProfileMemberViewer? FindViewForData(Member data) =>
        viewCollection.Count == 0
            ? null
            : viewCollection.Find(viewer => viewer.IsMember(data)) ?? viewCollection.GetItem(viewCollection.Count);

    protected override void InitializeView(ProfileMemberViewer view, Member data) => view.Init(data);
}
