namespace Zelvan.Game;

/// <summary>The way into the clans from the top bar: gated by level, it makes the member first if there is none.</summary>
public sealed class PreviewIconMiniGameClan : Component
{
    [Wired]
    internal Button button;

    [Wired]
    Image emblem;

    static ClanManager Clans => ClanManager.Current;
    static ClanMetaData Meta => MetaHandler.Instance.ClanMetaData;

    public void Init()
    {
        Node.SetActive(Meta.IsActive);
        emblem.Sprite =
            Clans.HasClan && Clans.Clan.Visual is { } visual ? visual.Emblem : Icons.Get("icon:checked-shield");
    }

    public void OnClick()
    {
        if (ProfileHandler.Instance.Profile.TopLvl >= Meta.MinLevel)
            Enter().Forget();
        else
            UiHandler.Instance.msg_InfoController.Init(Kit.Entry("ClanGame/ClanLevelGate", Meta.MinLevel).Text, 3);
    }

    /// <summary>
    /// A member missing from a clan list fetched again is fetched himself, and the step is taken again with him. A
    /// failed fetch gets the standard box, whose retry taps the entry again; a member the answer still lacks, the
    /// general one: the tap never goes unanswered.
    /// </summary>
    async Task Enter(bool isFetched = false)
    {
        if (!Clans.HasMember)
        {
            UiHandler.Instance.GoPopup<EditPlayerDetails>().Init(null, true);
            return;
        }
        if (Clans.CurrentMember is not null)
        {
            ClanFrame.Open();
            return;
        }
        if (isFetched)
        {
            UiHandler.Instance.MsgBox.Show();
            return;
        }
        var response = await Clans.FetchMember();
        if (!response.IsOk() || response.SerializedBody is not { } answer)
        {
            response.Handle(
                _ => { },
                onTry: again =>
                {
                    if (again)
                        OnClick();
                }
            );
            return;
        }
        if (answer.Clan is { } clan)
            Clans.Clan.Clone(clan);
        if (answer.Member is { } member && Clans.Clan.GetMember(member.Pk) is null)
            Clans.Clan.Members.Add(member);
        Clans.SetUser();
        await Enter(isFetched: true);
    }

    protected override Element Build() =>
        Kit.Tappable(
                Kit.Box(
                    Theme.Well.WithAlpha(0.85f),
                    26,
                    Kit.Outline(Theme.Border, 26, 1),
                    new Row(6, Kit.Picture().Size(40).Ref(out emblem), Kit.Text("ClanGame/ClanEntry").Strong()).Padded(
                        12,
                        0
                    ),
                    // A player removed from his clan is called back to find another.
                    new AlertBadgeUI(new AlertTarget(AlertType.MiniGameClanHaveNotClan))
                        .CenteredAt(Align.TopRight, -6, -6)
                        .Hidden()
                ),
                OnClick
            )
            .Height(52)
            .Ref(out button);
}
