/*
 * Shows the profile's inbox as rows and lets the player claim the prizes in them. InboxPopup.Init
 * gives each mail a row; a tap on a row's button sends the claim, and the answer updates the row,
 * the stored inbox and the player's items. PreviewInbox then works out its badge from that same
 * stored inbox, so the inbox has to be updated before the badge is refreshed.
 */
namespace Zelvan.Game;

/// <summary>The player's mail, newest first; a mail with a prize has the button that claims it.</summary>
public sealed class InboxPopup : BasePopup
{
    [Wired]
    internal List<MailItem> MailItemCollection;

    [Wired]
    Node rows,
        empty;

    static InboxClass Inbox => ProfileHandler.Instance.Profile.inbox;

    public void Init()
    {
        var mails = Inbox.MailCollection;
        while (MailItemCollection.Count < mails.Count)
        {
            var row = new MailItem();
            rows.Add(row);
            MailItemCollection.Add(row);
        }
        // Rows are reused and never removed: after five mails, an inbox of two hides all five and
        // shows the first two again. Hiding comes first because MailItem.Init shows the row it
        // fills.
        MailItemCollection.ForEach(row => row.SetActive(false));
        for (var i = 0; i < mails.Count; i++)
            MailItemCollection[i].Init(mails[i]);
        empty.SetActive(mails.Count == 0);
        this.FixedLayout();
    }

    /// <summary>
    /// With _OnBack true the rows stay as they are; a claim has already updated its own row.
    /// </summary>
    public override void Refresh(bool _OnBack = false)
    {
        if (!_OnBack)
            Init();
    }

    /// <summary>
    /// The first row is built here and seeds MailItemCollection, so Init adds rows only from the
    /// second mail on.
    /// </summary>
    protected override Element Build() =>
        Dialog(
            "InboxTitle",
            680,
            new Node(
                Kit.Scroll(new Column(8, new MailItem().Ref(out var first)).RefNode(out rows)).Fill(),
                Kit.Empty("InboxEmpty").Hidden().RefNode(out empty)
            )
                .Height(360)
                .With(_ => MailItemCollection = [first])
        );
}

/// <summary>One mail: its text, and its prize until it is taken.</summary>
public sealed class MailItem : ActiveHandler
{
    [Wired]
    Label Message;

    [Wired]
    internal KitButton Prize;

    public MailClass? Mail;

    public void Init(MailClass mail)
    {
        Mail = mail;
        Message.Text = mail.Message;
        Prize.SetActive(mail.IsPrizeExist());
        SetActive(true);
    }

    /// <summary>
    /// Does nothing while the row has no mail. The row changes only when the answer has status 200
    /// and a body; otherwise the button stays and the claim can be tried again.
    /// </summary>
    public void OnClick_TakePrize() =>
        Mail?.TakePrize(response =>
        {
            if (response is not { StatusCode: StatusCode.HTTP_200_OK, SerializedBody: { } answer })
                return;
            // The answer's mail replaces the old one, so the button goes only if that mail no
            // longer has a prize.
            Mail = answer.Mail;
            ProfileHandler.Instance.Profile.inbox.ResetMail(answer.Mail);
            ProfileHandler.Instance.ApplyItem(answer.Earn, IsShowReward: true, _isShowPopup: true);
            Prize.SetActive(answer.Mail.IsPrizeExist());
            Scene.Find<PreviewInbox>(includeHidden: true)?.Refresh();
        });

    protected override Element Build() =>
        Kit.ListRow(
            Kit.Icon("emoji:envelope", 36),
            Kit.PlainLabel().Wrapped().Grow().Ref(out Message),
            Kit.Button("InboxTakePrize", Tone.Go, OnClick_TakePrize)
                .WithIcon("emoji:wrapped-gift")
                .Small()
                .Ref(out Prize)
        );
}

/// <summary>The home screen's way to the inbox, marked while a prize waits there.</summary>
public sealed class PreviewInbox : Component
{
    [Wired]
    internal Node badge;

    public void OnClick() => UiHandler.Instance.GoPopup<InboxPopup>().Init();

    protected override void OnEnable() => Refresh();

    /// <summary>The mark follows the prizes as they are taken, while the home screen stays open under the inbox.</summary>
    public void Refresh() =>
        badge.SetActive(ProfileHandler.Instance.Profile.inbox.MailCollection.Exists(mail => mail.IsPrizeExist()));

    protected override Element Build() =>
        Kit.Tappable(
            Kit.Box(
                Theme.Well.WithAlpha(0.85f),
                14,
                Kit.Outline(Theme.Accent, 14, 1.5f),
                new Column(
                    0,
                    Kit.Icon("emoji:open-mailbox-with-raised-flag", 44),
                    Kit.Text("InboxTitle").Strong(Theme.SmallSize)
                ).Aligned(Align.Center),
                Kit.Box(Theme.Alert, 8).Size(16).At(Align.TopRight, -6, -6).Hidden().RefNode(out badge)
            ),
            OnClick
        );
}
