/*
 * Rows of the clan chat share one binding path here. Init stores the entry, runs the inherited
 * Init, has the subclass fill its widgets in SetContent, and then fades the row in. The member and
 * clan variants fill the sender's part in SetContent and leave the body to SetMessageContent.
 * Their builders, Bubble and Notice, create the widgets and assign them to fields, fade and
 * txtDate among them, so a row's Build has to use one of them or assign those two itself.
 */
namespace Zelvan.Game;

/// <summary>A row of the clan chat, bound anew to a chat entry at every rebuild.</summary>
public abstract class ChatMessageView : BaseClanBox
{
    public const float AvatarSize = 52;

    /// <summary>
    /// Starts as an empty entry, so the properties that read it meet no null before the first Init.
    /// </summary>
    public Chat ChatData { get; private set; } = new();

    [Wired]
    protected OpacityGroup fade;

    public int GetPK => ChatData.Pk;

    /// <summary>
    /// An entry without CreatedAt is dated to the present UTC moment.
    /// </summary>
    public override DateTime GetDateTime => ChatData.CreatedAt is null ? DateTime.UtcNow : ChatData.GetDateTime;

    public void Init(Chat chat)
    {
        // Stored before anything else, because Content, GetPK and GetDateTime all read it.
        ChatData = chat;
        Init();
        SetContent();
        AnimationShow();
    }

    public abstract void SetContent();

    public void AnimationShow()
    {
        // A rebound row is already at 1 from its last showing, so it goes back to 0 to make the
        // fade run again.
        fade.Alpha = 0;
        fade.TweenAlpha(1, 0.01f);
    }
}

public abstract class ChatMessageView<TContent> : ChatMessageView
    where TContent : class
{
    /// <summary>
    /// Fetched from the entry at every access, not kept, so it follows ChatData when the row is
    /// rebound. Null is possible and callers must allow for it.
    /// </summary>
    public TContent? Content => ChatData.GetContent<TContent>();
}

/// <summary>A row whose sender is a member, drawn with his shirt and name.</summary>
public abstract class MessageMemberSenderBox<TContent> : ChatMessageView<TContent>
    where TContent : class
{
    [Wired]
    protected Label usernameText;

    [Wired]
    protected TShirtProfileViewer profileViewer;

    [Wired]
    protected Image background;

    protected bool IsMy => ClanManager.Current.IsMyMember(ChatData.Sender);

    /// <summary>
    /// Asks the clan's members first, then GetMemberChach, and takes the member carried by the
    /// entry last. It is null when none of the three knows the sender.
    /// </summary>
    protected Member? GetSender =>
        ClanManager.Current.GetMemberClan(ChatData.Sender)
        ?? ClanManager.Current.GetMemberChach(ChatData.Sender)
        ?? ChatData.Member;

    protected string UserName => GetSender?.Name is { Length: > 0 } name ? name : "No-Name";

    public override void SetContent()
    {
        background.Color = DataController.Instance.Refrence.GetMessageTheme(IsMy);
        profileViewer.Init(GetSender);
        usernameText.Text = UserName;
        // Comes last so that a subclass may override what was set above, as ChatMessageBox does
        // with the background of a hidden message.
        SetMessageContent();
    }

    public abstract void SetMessageContent();

    /// <summary>The shirt, then a bubble with the name, the body and the age.</summary>
    protected Element Bubble(Element body, params Element?[] trailing) =>
        new Row(
            10,
            [
                new Node(new TShirtProfileViewer().Size(AvatarSize).Ref(out profileViewer).At(Align.Top)).Width(
                    AvatarSize
                ),
                Kit.Box(
                        Theme.Band,
                        14,
                        new Column(
                            2,
                            new Row(
                                8,
                                Kit.PlainLabel().Strong(Theme.SmallSize).Tinted(Theme.Highlight).Ref(out usernameText),
                                View.Spacer(),
                                Kit.Label().Muted(Theme.SmallSize).Ref(out txtDate)
                            ),
                            body
                        ).Padded(14, 8)
                    )
                    .Ref(out background),
                .. trailing,
            ]
        )
            .Aligned(Align.TopRight)
            .Fading(out fade);
}

/// <summary>A row whose sender is the clan itself, drawn with its emblem.</summary>
public abstract class MessageClanSenderBox<TContent> : ChatMessageView<TContent>
    where TContent : class
{
    [Wired]
    protected ProfileClanVisualUI profileClan;

    [Wired]
    protected Image iconCup;

    public override void SetContent()
    {
        // Taken from the current clan at binding, not from the entry, so old notices show the
        // present emblem too.
        profileClan.Init(ClanManager.Current.Clan);
        SetMessageContent();
    }

    public abstract void SetMessageContent();

    /// <summary>
    /// The cup is built hidden and shows only in a row that turns it on, as SystemMessageBox does.
    /// </summary>
    protected Element Notice(Element body) =>
        new Row(
            10,
            new ProfileClanVisualUI { IsActiveCountOnline = false }
                .Size(ChatMessageView.AvatarSize)
                .Ref(out profileClan),
            Kit.Box(
                Theme.Well,
                14,
                new Row(
                    10,
                    Kit.Picture().Size(36).Ref(out iconCup).Hidden(),
                    body,
                    Kit.Label().Muted(Theme.SmallSize).Ref(out txtDate)
                ).Padded(14, 8)
            )
        ).Fading(out fade);
}
