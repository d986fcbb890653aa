namespace Zelvan.Game;

/// <summary>The block of pending applications, at the top of the member list.</summary>
public sealed class RequestMemberInClanUI : Component
{
    [Wired]
    public List<ItemClanRequestUI> itemClanCollection;

    Clan? m_clan;
    Action? m_approved;

    /// <param name="approved">Runs after an approval: the new member is in the clan, and the list must show him.</param>
    public void Init(Clan clan, Action? approved = null)
    {
        (m_clan, m_approved) = (clan, approved ?? m_approved);
        if (clan.Requests is not { Count: > 0 } requests)
        {
            Node.SetActive(false);
            return;
        }
        Node.SiblingIndex = 0;
        itemClanCollection.ForEach(row => row.SetActive(false));
        for (int i = 0; i < requests.Count; i++)
            itemClanCollection.GetItem(i).Init(i + 1, requests[i], OnAnswered);
        Node.SetActive(true);
    }

    void OnAnswered(RequestJoinClan request, bool approved)
    {
        if (m_clan?.Requests is not { } requests)
            return;
        int index = requests.FindIndex(other => other.Pk == request.Pk);
        if (index >= 0)
            requests.RemoveAt(index);
        Init(m_clan);
        if (approved)
            m_approved?.Invoke();
    }

    protected override Element Build() =>
        new Column(
            6,
            [
                Kit.Text("ClanGame/JoinRequests").Strong().Tinted(Theme.Highlight),
                .. Kit.Rows(out itemClanCollection, () => new ItemClanRequestUI()),
            ]
        );
}
