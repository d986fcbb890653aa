/*
 * Lists the members behind a set of helper ids, or a line of text when there are none. One of the
 * SetData overloads has to run before Initialize, which reads the stored ids and fills one row for
 * each.
 */
namespace Zelvan.Game;

/// <summary>The floating list of the members who helped with a request.</summary>
public sealed class HelperRequestMemberDetailsItem : HelperViewDetailsPopupContent
{
    [Wired]
    Label lseDontHaveHelpers;

    List<int> m_helperCollection = [];

    /// <summary>
    /// Keeps the caller's list itself, so later changes to it show at the next Initialize.
    /// </summary>
    public void SetData(List<int> helpers) => m_helperCollection = helpers;

    public void SetData(ChatRequestContent request) => m_helperCollection = request.Helpers;

    public override void Initialize(FloatingItemCategory category)
    {
        base.Initialize(category);
        // Rows are reused, so all are hidden first: after five helpers, a list of two must leave
        // three rows hidden.
        viewCollection.ForEach(view => view.SetActive(false));
        lseDontHaveHelpers.SetActive(m_helperCollection.Count == 0);
        if (m_helperCollection.Count == 0)
        {
            lseDontHaveHelpers.Text = Kit.Entry("FloatingPanel/DontHaveHelpers").Text;
            return;
        }
        for (int i = 0; i < m_helperCollection.Count; i++)
            viewCollection
                .GetItem(i)
                .With(view => view.Init(ClanManager.Current.GetMemberClan(m_helperCollection[i])))
                .SetActive(true);
    }

    protected override Element Build() =>
        Kit.Panel(
                Kit.Text("FloatingPanel/Helpers").Strong(),
                Kit.Label().Muted().Ref(out lseDontHaveHelpers),
                new Column(6, Kit.Rows(out viewCollection, () => new ProfileMemberViewer()))
            )
            .Width(300);
}
