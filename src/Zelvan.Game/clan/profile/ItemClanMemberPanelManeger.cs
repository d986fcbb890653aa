/*
 * Folds a single panel open under a tapped member row and carries out the captain's choice for the
 * member in that row. Init ties the panel to a row and to the player's clan and opens it, Close
 * folds it back, and Hide drops it at once; the two folding moves share Resize. Callers steer by
 * isShow and isRunAnim, which tell whether the panel is up and whether its height is still moving.
 * A button goes through Ask, and only a yes sends the request, after which the panel closes and
 * the menus are refreshed.
 */
namespace Zelvan.Game;

/// <summary>The captain's two actions on a member, folding open under the member's row.</summary>
public sealed class ItemClanMemberPanelManeger : Component
{
    public float duration = 0.25f;
    /// <summary>
    /// The height of the open panel, where opening ends and closing starts.
    /// </summary>
    public float targetSizeHeight = 58;

    [Wired]
    internal KitButton buttonCaptain,
        buttonKick;

    /// <summary>
    /// Replaced in Init by the player's own clan, so both requests go through that object and not
    /// through the copy a menu is showing.
    /// </summary>
    Clan m_clan = new();
    ItemClanUI? m_itemClanUI;
    bool isShow;
    bool isRunAnim;

    public bool IsShow => isShow;
    public bool IsRunAnim => isRunAnim;

    /// <summary>
    /// Hide keeps the row reference, so isShow must be tested too, or a closed panel would still
    /// claim its last row.
    /// </summary>
    public bool IsCheckItem(ItemClanUI row) => isShow && m_itemClanUI == row;

    public void Init(ItemClanUI row, bool setVisual, bool isAnim)
    {
        (m_clan, m_itemClanUI) = (ClanManager.Current.Clan, row);
        // Without setVisual only the clan and the row are bound; place, height and visibility stay
        // as they were.
        if (!setVisual)
            return;
        isShow = true;
        PlaceUnder(row);
        Node.SetActive(true);
        if (!isAnim)
        {
            Node.Height = targetSizeHeight;
            return;
        }
        Resize(0, targetSizeHeight, () => { });
    }

    /// <summary>
    /// Right after the row among their siblings. The rows that the list grows go last under it, after the panel, and
    /// taking the panel out of a place above the row moves the row up by one, so its place is counted without it.
    /// </summary>
    void PlaceUnder(ItemClanUI row)
    {
        int rowIndex = row.Node.SiblingIndex;
        // With the panel at 1 and the row at 3, taking the panel out moves the row to 2, so 3 is
        // the place right after it. With the panel at 3 and the row at 1, nothing shifts and the
        // place is 2.
        Node.SiblingIndex = Node.SiblingIndex < rowIndex ? rowIndex : rowIndex + 1;
    }

    public Task Close()
    {
        var closed = new TaskCompletionSource();
        // A hidden panel has nothing to fold, and one still moving is cut short. Either way the
        // returned task is already complete, so an awaiting caller goes straight on.
        if (!isShow || isRunAnim)
        {
            Hide();
            closed.TrySetResult();
            return closed.Task;
        }
        Resize(
            targetSizeHeight,
            0,
            () =>
            {
                // Hidden before the task completes, so whoever awaits Close finds IsShow false.
                Hide();
                closed.TrySetResult();
            }
        );
        return closed.Task;
    }

    public void Hide()
    {
        isShow = false;
        Node.KillTweens();
        Node.SetActive(false);
    }

    void Resize(float from, float to, Action done)
    {
        isRunAnim = true;
        Node.Height = from;
        // An earlier tween must stop first, or two would drive the same height.
        Node.KillTweens();
        Node.TweenHeight(to, duration)
            .OnComplete(() =>
            {
                // Cleared before done runs, so the callback already sees the movement as over.
                isRunAnim = false;
                done();
            });
    }

    public void OnClick_SetCopitan() =>
        Ask("HeaderYouWantChangeCaptain", "DescriptionYouWantChangeCaptain", PassCaptaincy);

    public void OnClick_Kick() => Ask("HeaderYouWantKickMember", "DescriptionYouWantKickMember", Kick);

    void Ask(string title, string description, Func<Member, Task> act)
    {
        // The member is read at the tap and kept by the callback, so a yes acts on the member who
        // was asked about even if the row is filled with another meanwhile.
        if (m_itemClanUI?.Member is not { } member)
            return;
        UiHandler.Instance.MsgBox.ShowQuestion(
            title,
            description,
            _callback: yes =>
            {
                if (yes)
                    act(member).Forget();
            },
            // The box reads tags, and the name is what another player typed.
            _arguments: [Markup.Escape(member.Name)]
        );
    }

    async Task PassCaptaincy(Member member)
    {
        // On failure Answered has shown its reaction, and the panel is left as it is, so the
        // captain can try again.
        if (!(await m_clan.SetCaptain(member, true, Lifetime)).Answered())
            return;
        await Close();
        HalvexWebSocket.SaveClan();
        UiHandler.Instance.Refresher(false);
    }

    async Task Kick(Member member)
    {
        if (!(await m_clan.KickMember(member, true, Lifetime)).Answered())
            return;
        await Close();
        UiHandler.Instance.Refresher(false);
    }

    protected override Element Build() =>
        new Node(
            new Row(
                12,
                Kit.Button("ClanGame/MakeCaptain", Tone.Price, OnClick_SetCopitan)
                    .Small()
                    .Width(200)
                    .Ref(out buttonCaptain),
                Kit.Button("ClanGame/KickMember", Tone.Danger, OnClick_Kick).Small().Width(200).Ref(out buttonKick)
            )
                .Aligned(Align.Center)
                .Fill()
                .Clipped()
        )
            .Height(0)
            .Hidden();
}
