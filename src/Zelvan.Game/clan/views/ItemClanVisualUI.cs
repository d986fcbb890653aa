/*
 * Shows one clan as a row and, in a suggestion list, lets the player join it, apply to it or
 * withdraw an application. Init fills the row and may be called again with another clan, since
 * lists reuse their rows. SetJoinButton derives the button from the clan, the player's request and
 * isProcessing, and has to run after any of these changes. A press goes through OnClick_Join,
 * which asks first if the player would leave a clan, and then to Join, which does the work and
 * redraws the button.
 */
namespace Zelvan.Game;

/// <summary>A clan as a line: emblem, name, open state, levels and members, and in a suggestion list its join button.</summary>
public sealed class ItemClanVisualUI : Component
{
    [Wired]
    public ProfileClanVisualUI profileClanVisualUI;

    [Wired]
    Label txtName,
        txtLevel,
        txtCountMember,
        txtOpen;

    [Wired]
    Image iconOpen;

    [Wired]
    internal KitButton btnJoin;

    Clan? m_clan;
    bool m_isSuggest;
    /// <summary>
    /// True while a join, application or cancellation is under way; it blocks a second one and
    /// keeps the button disabled.
    /// </summary>
    bool isProcessing;
    /// <summary>
    /// Init takes this list from the profile for suggestion rows, and Join adds to it or removes
    /// from it, so that the button follows without reloading the profile.
    /// </summary>
    List<RequestJoinClan> m_requestCollection = [];

    /// <summary>Takes the place of the row's own tap, which opens the clan's profile.</summary>
    public Action? Tapped;

    public Clan? Clan => m_clan;
    public Node GetButtonJoin => btnJoin.Node;

    public void Init(Clan? clan, bool isSuggest)
    {
        // Read only for its effect: the labels and the button are assigned in Build, so the tree
        // has to exist before they are written to.
        _ = Node;
        // Matches null as well as a clan whose Pk is 0 or less.
        if (clan is not { Pk: > 0 })
        {
            // A row reused for no clan must not keep the last clan's figures or its tap.
            m_clan = null;
            txtName.Text = Kit.Entry("ClanGame/NoClan").Text;
            (txtLevel.Text, txtCountMember.Text, txtOpen.Text) = ("", "", "");
            profileClanVisualUI.Init(null);
            // Init with null leaves the emblem's picture untouched, so the placeholder shield has
            // to be set separately.
            profileClanVisualUI.SetNoClan();
            btnJoin.SetActive(false);
            return;
        }
        ClanManager.Current.CheckUpdateVisual(clan);
        (m_clan, m_isSuggest) = (clan, isSuggest);
        if (isSuggest)
            m_requestCollection = ProfileHandler.Instance.Profile.requestCollection;
        profileClanVisualUI.Init(clan);
        txtName.Text = clan.Name;
        txtOpen.Text = clan.ShowOpenStats();
        iconOpen.Sprite = DataController.Instance.Refrence.GetLock(clan.IsOpen);
        txtLevel.Text = $"{clan.TotalLevel}";
        txtCountMember.Text = clan.ShowMemberCount();
        SetJoinButton();
    }

    void SetJoinButton()
    {
        bool shown = m_isSuggest && m_clan is not null && !ClanManager.Current.IsMyClan(m_clan);
        btnJoin.SetActive(shown);
        if (!shown)
            return;
        var request = MyRequest();
        bool pending = request?.Status == RequestStatus.Pending;
        // The order of the cases matters. An open clan is joined directly, whatever the request
        // says. For a closed clan, no request offers applying, a pending one offers cancelling,
        // and one with any other status gives the gray button.
        var (theme, key) = (m_clan!.IsOpen, request, pending) switch
        {
            (true, _, _) => (ButtonThemeType.Green, "ButtonJoinToClan"),
            (false, null, _) => (ButtonThemeType.Yellow, "ButtonApplyToClan"),
            (false, _, true) => (ButtonThemeType.Red, "ButtonCancelApplyToClan"),
            _ => (ButtonThemeType.Gray, "ButtonContRequestApplyToClan"),
        };
        btnJoin.Tone = DataController.Instance.Refrence.GetThemeButton(theme)?.Tone ?? Tone.Go;
        btnJoin.Title.Text = Kit.Entry($"ClanGame/{key}").Text;
        // A request that is no longer pending disables the button, since a press on a closed clan
        // would otherwise try to cancel it.
        btnJoin.Interactable = (request is null || pending) && !isProcessing;
    }

    /// <summary>
    /// Compares by Pk, because the request carries its own Clan object. Call it only with m_clan
    /// set: with null, a request without a clan would match.
    /// </summary>
    RequestJoinClan? MyRequest() => m_requestCollection.Find(request => request.Clan?.Pk == m_clan?.Pk);

    public void OnClick_Join()
    {
        // Only joining an open clan moves the player at once, so only that asks first. Applying to
        // a closed clan goes straight to Join.
        if (m_clan is { IsOpen: true } clan && !isProcessing && ClanManager.Current.HasClan)
            AskToLeave(clan);
        else
            Join().Forget();
    }

    /// <summary>
    /// Joining moves the player out of the clan he is in, and a captain's clan loses its captain, or all its members
    /// when he was its last: the player says so first.
    /// </summary>
    void AskToLeave(Clan clan)
    {
        var clans = ClanManager.Current;
        var mine = clans.Clan;
        // Empty places in Members are null and are not counted. A captain with one other member
        // counts 2 and is told that the clan loses its captain; alone he counts 1 and gets the
        // text for the last member.
        string description =
            !clans.CurrentMember.IsCaptain() ? "DescriptionYouWantLeaveClan"
            : mine.Members.Count(member => member is not null) > 1 ? "DescriptionYouWantLeaveClanCaptain"
            : "DescriptionYouWantLeaveClanAlone";
        UiHandler.Instance.MsgBox.ShowQuestion(
            "HeaderYouWantLeaveClan",
            description,
            _callback: yes =>
            {
                if (yes)
                    Join().Forget();
            },
            // The box reads tags, and the names are what other players typed.
            _arguments: [Markup.Escape(clan.Name), Markup.Escape(mine.Name)]
        );
    }

    async Task Join()
    {
        // The clan is kept in a local, so the request still concerns the clan that was pressed if
        // the row is given another one during the wait.
        if (m_clan is not { } clan || isProcessing)
            return;
        isProcessing = true;
        btnJoin.Interactable = false;
        try
        {
            if (clan.IsOpen)
                await JoinOpen(clan);
            else if (MyRequest() is { } request)
            {
                var response = await request.RequestCancel(Lifetime);
                response.Handle(_ => m_requestCollection.Remove(request), onTry: null);
            }
            else
            {
                var response = await clan.RequestApply(false, Lifetime);
                response.Handle(
                    sent =>
                    {
                        // Has to be in the list before the finally block redraws the button, which
                        // looks there for the request to offer cancelling.
                        m_requestCollection.Add(sent);
                        UiHandler.Instance.msg_InfoController.Init(Kit.Entry("ClanGame/RequestSent").Text);
                    },
                    onTry: null
                );
            }
        }
        finally
        {
            // Runs after a failure or an exception too, or the row would stay blocked. The flag is
            // cleared before the redraw because SetJoinButton reads it.
            isProcessing = false;
            SetJoinButton();
        }
    }

    async Task JoinOpen(Clan clan)
    {
        var response = await ClanManager.Current.Join(clan);
        if (!response.IsOk())
        {
            response.Handle(_ => { }, onTry: null);
            return;
        }
        var ui = UiHandler.Instance;
        // The transfer screen is left before the clan's menu opens, as its purpose is fulfilled.
        // The row can also be used on other screens, which are not stepped back from.
        if (ui.currentMenu is TransferToAnotherClan)
            ui.OnBackMenu();
        ui.ChangeMenu<ClanGameMenu>();
        // Read after the join, so it tells the player's role in the new clan: joining can make him
        // its captain, who gets a popup of his own.
        if (ClanManager.Current.CurrentMember.IsCaptain())
            ui.GoPopup<CaptainPopup>().Init(clan);
        else
            ui.GoPopup<WellcomeToClanPopup>().Init(ClanManager.Current.Clan);
    }

    public void OnClick()
    {
        // An owner such as ItemSuggestTransfer sets Tapped to open the profile in its own way, and
        // the checks below are then passed over.
        if (Tapped is { } tapped)
        {
            tapped();
            return;
        }
        if (m_clan is not { } clan || !UiHandler.Instance.IsActiveMenu)
            return;
        UiHandler.Instance.OnBackPopup();
        UiHandler.Instance.ChangeMenu<ClanProfileMenu>().Init(clan.Pk);
    }

    protected override Element Build() =>
        Kit.Tappable(
                Kit.Box(
                    Theme.Plate,
                    12,
                    new Row(
                        12,
                        new ProfileClanVisualUI().Size(56).Ref(out profileClanVisualUI),
                        new Column(
                            0,
                            Kit.PlainLabel().Strong().Justified(Align.Right).Ref(out txtName),
                            new Row(
                                6,
                                Kit.Picture().Size(18).Ref(out iconOpen),
                                Kit.Label().Muted(Theme.SmallSize).Ref(out txtOpen)
                            )
                        )
                            .Aligned(Align.Center)
                            .Grow(),
                        Figure("emoji:star", out txtLevel, false),
                        Figure("icon:three-friends", out txtCountMember, true),
                        Kit.Button(Kit.Label(), Tone.Go, OnClick_Join).Small().Width(150).Ref(out btnJoin)
                    ).Padded(12, 0)
                ),
                OnClick
            )
            .Height(72);

    /// <summary>
    /// Passes the label out so that Init can write the number later; the fixed width keeps the
    /// figures of different rows in line.
    /// </summary>
    static Row Figure(string icon, out Label value, bool tinted) =>
        new Row(
            4,
            tinted ? new Image(Icons.Get(icon)).Tinted(Theme.Muted).Size(22) : Kit.Icon(icon, 22),
            Kit.Label().Strong().Ref(out value)
        ).Width(90);
}
