/*
 * Turns each kind of chat entry into a row by supplying two things to the base rows: a Build that
 * lays out the body inside Bubble or Notice, and a SetMessageContent that fills it from Content.
 * Since rows are bound again to other entries, these methods set their text at every binding and
 * tolerate missing content. Two rows also act on their entry: one hides a message and one gives
 * help, both through ChatData with the row's Lifetime. NonSupportMessageBox has no sender part, so
 * it overrides SetContent directly and builds its own frame.
 */
namespace Zelvan.Game;

/// <summary>A member's own words, or the captain's note that they were hidden.</summary>
public sealed class ChatMessageBox : MessageMemberSenderBox<ChatMessageContent>
{
    [Wired]
    BaseTextMessage textMessage;

    [Wired]
    public PanelChatBox panel;

    [Wired]
    internal KitButton buttonHide;

    public override void SetContent()
    {
        // The panel may still be open from the entry this row showed before, so it is closed ahead
        // of the new binding.
        panel.HideAtOnce();
        base.SetContent();
    }

    public override void SetMessageContent()
    {
        if (Content is { IsHide: true })
        {
            textMessage.SetMessage(Kit.Entry("ClanGame/IsHidedMessageFromCaptain").Text);
            // Replaces the theme colour that SetContent has just set. The theme is set again at
            // each binding, so a row reused for a visible message loses this colour.
            background.Color = DataController.Instance.Refrence.GetColorHideMessage;
        }
        else
            textMessage.SetMessage(Content?.Message);
    }

    public async void OnClick_Hide()
    {
        // The panel closes only once HideMessage has finished. Nothing here rewrites the text; the
        // captain's note appears when the row is next bound to content with IsHide set.
        await ChatData.HideMessage(Lifetime);
        panel.OnHidePanel();
    }

    /// <summary>
    /// The tap handler reads the panel field when tapped, while Having reads it during the build.
    /// That works because C# evaluates the Bubble call, whose With callback creates the panel,
    /// before the argument of Having.
    /// </summary>
    protected override Element Build() =>
        Kit.Tappable(
                Bubble(
                    new BaseTextMessage().Ref(out textMessage),
                    new Node(
                        Kit.Button("ClanGame/HideMessage", Tone.Danger, OnClick_Hide).Small().Fill().Ref(out buttonHide)
                    )
                        .Size(0, 42)
                        .Clipped()
                        .Hidden()
                        .With(holder => panel = new PanelChatBox { PanelContext = holder, box = this })
                ),
                () => panel.OnClick()
            )
            .Having(panel);
}

/// <summary>A place the clan won: in its league or in one of its rankings.</summary>
public sealed class SystemMessageBox : MessageClanSenderBox<ChatNewsContent>
{
    [Wired]
    BaseTextMessage textMessage;

    public override void SetMessageContent()
    {
        var news = Content;
        // Only 1 to 3 count as a rank: a Value of 2 becomes ItemRank 2, while 0, 7 or missing news
        // becomes ItemRank 0.
        var rank = (ItemRank)(news?.Value is >= 1 and <= 3 ? news.Value : 0);
        // Missing news matches none of these types, so known also proves that news is not null,
        // which the uses of news! below rely on.
        bool known =
            news?.Type is ChatNewsType.League or ChatNewsType.Goal or ChatNewsType.Assist or ChatNewsType.Possession;
        // The text key is the type's name followed by the rank's, so each new type or rank needs
        // its own entry. For other types the row has no text and no cup.
        textMessage.SetMessage(known ? Kit.Entry($"ClanGame/SystemMsg{news!.Type}{rank}").Text : "");
        iconCup.SetActive(known);
        // Type and rank together must spell a TrophyType member; TrophyType.None is the fallback.
        if (known)
            iconCup.Sprite = DataController.Instance.Refrence.GetTrophy($"{news!.Type}{rank}".ToEnum(TrophyType.None));
    }

    protected override Element Build() =>
        Notice(new BaseTextMessage { minWidth = 200, maxWidth = 560 }.Ref(out textMessage));
}

/// <summary>What a member bought for the clan, or the level he reached.</summary>
public sealed class SystemPurchaseMessageBox : MessageMemberSenderBox<ChatNewsContent>
{
    [Wired]
    BaseTextMessage textMessage;

    [Wired]
    Image imgIcon;

    public override void SetMessageContent()
    {
        var news = Content;
        // Missing news has a null type and lands in the default branch, which is why the cases
        // above it can read news without a null check.
        switch (news?.Type)
        {
            case ChatNewsType.Level:
                textMessage.SetMessage(Kit.Entry("ClanGame/SystemMsgLevel", news.Value).Text);
                imgIcon.Sprite = Icons.Get("emoji:star");
                break;
            case ChatNewsType.Purchase:
                // Null Data is read as an empty string, and ShopSku.None is the fallback. The name
                // found for the sku is then inserted as the argument of the purchase sentence.
                var sku = (news.Data ?? "").ToEnum(ShopSku.None);
                textMessage.SetMessage(Kit.Entry("ClanGame/SystemMsgPurchase", Kit.Entry($"ClanGame/{sku}").Text).Text);
                imgIcon.Sprite = Icons.Get("emoji:shopping-bags");
                break;
            default:
                textMessage.SetMessage("");
                break;
        }
        // Set after the switch so that each branch gets a colour, with None standing in for
        // missing news; otherwise a reused row would keep the colour of its last entry.
        textMessage.SetColor(DataController.Instance.Refrence.GetColorChatNewsType(news?.Type ?? ChatNewsType.None));
    }

    protected override Element Build() =>
        Bubble(
            new Row(
                8,
                Kit.Picture().Size(30).Ref(out imgIcon),
                new BaseTextMessage { minWidth = 200 }.Ref(out textMessage)
            )
        );
}

/// <summary>A member who came, left, or was removed.</summary>
public sealed class SystemClanActivityMessageBox : MessageMemberSenderBox<ChatNewsContent>
{
    [Wired]
    BaseTextMessage textMessage;

    [Wired]
    Image iconActivity;

    public override void SetMessageContent()
    {
        var type = Content?.Type ?? ChatNewsType.None;
        var theme = DataController.Instance.Refrence.GetClanActivityTheme(type);
        // Written before the theme is checked, so an activity with no theme still gets its
        // sentence. Missing content uses the key built from None.
        textMessage.SetMessage(Kit.Entry($"Message/{type}MessageContext").Text);
        if (theme is null)
            return;
        textMessage.SetColor(theme.color);
        iconActivity.Sprite = theme.icon;
    }

    protected override Element Build() =>
        Bubble(
            new Row(
                8,
                Kit.Picture().Size(30).Ref(out iconActivity),
                new BaseTextMessage { minWidth = 200 }.Ref(out textMessage)
            )
        );
}

/// <summary>A member who became the captain.</summary>
public sealed class CaptainChatBox : MessageMemberSenderBox<ChatNewsContent>
{
    [Wired]
    BaseTextMessage textMessage;

    /// <summary>
    /// The content is not read: the sentence is the same for each entry, and the sender's name
    /// above it tells who the captain is.
    /// </summary>
    public override void SetMessageContent() => textMessage.SetMessage(Kit.Entry("ClanGame/BecameCaptain").Text);

    protected override Element Build() =>
        Bubble(new Row(8, Kit.Icon("emoji:crown", 30), new BaseTextMessage { minWidth = 200 }.Ref(out textMessage)));
}

/// <summary>The clan's new name or emblem.</summary>
public sealed class ClanVisualMessageBox : MessageClanSenderBox<ChatNewsContent>
{
    [Wired]
    BaseTextMessage textMessage;

    /// <summary>
    /// One sentence covers both a new name and a new emblem, so the content is not consulted.
    /// </summary>
    public override void SetMessageContent() => textMessage.SetMessage(Kit.Entry("ClanGame/ClanChanged").Text);

    protected override Element Build() => Notice(new BaseTextMessage { minWidth = 200 }.Ref(out textMessage));
}

/// <summary>An entry this version cannot draw.</summary>
public sealed class NonSupportMessageBox : ChatMessageView<ChatMessageBox>
{
    [Wired]
    BaseTextMessage textMessage;

    public override void SetContent() => textMessage.SetMessage(Kit.Entry("Message/NonSupportMessageBox").Text);

    /// <summary>
    /// Without Bubble or Notice, this layout must assign fade itself, because Init ends by
    /// animating it, and txtDate as well.
    /// </summary>
    protected override Element Build() =>
        new Row(
            10,
            Kit.Box(
                Theme.Well,
                14,
                new Row(
                    10,
                    new BaseTextMessage { minWidth = 200 }.Ref(out textMessage),
                    Kit.Label().Muted(Theme.SmallSize).Ref(out txtDate)
                ).Padded(14, 8)
            )
        ).Fading(out fade);
}

/// <summary>A member's call for energy: how much has come, and a button to give.</summary>
public sealed class HelpRequestChatBox : MessageMemberSenderBox<ChatRequestContent>
{
    [Wired]
    Slider energySlider;

    [Wired]
    Label txtValue,
        txtRequest;

    [Wired]
    internal KitButton btnHelp;

    [Wired]
    internal DetailsCategoryButton btnShowHelpers;

    /// <summary>
    /// With no current member the search is for -1, and missing content gives false, so both cases
    /// count as not having helped.
    /// </summary>
    bool IsHelped => Content?.Helpers.Contains(ClanManager.Current.CurrentMember?.Pk ?? -1) == true;

    public override void SetMessageContent()
    {
        // An empty request stands in for missing content, so the lines below need no null checks.
        var content = Content ?? new();
        // Hides the fixed 120 by 42 node that Build puts around the button, not the button alone,
        // since nobody helps with his own request.
        btnHelp.Node.Parent!.SetActive(!IsMy);
        btnHelp.Interactable = !IsHelped && !content.IsExpireHelp(ChatData);
        // Keeps the slider's range from being empty: a MaxCount of 0 gives a Max of 1, while the
        // label still reads 0/0.
        energySlider.Max = Math.Max(1, content.MaxCount);
        energySlider.Value = content.CountHelp;
        txtValue.Text = $"{content.CountHelp}/{content.MaxCount}";
        txtRequest.Text = Kit.Entry("ClanGame/HelpRequestText").Text;
        btnShowHelpers.SetHelper(content.Helpers);
    }

    /// <summary>
    /// Does not wait for the answer and changes nothing in the row itself. The count and the
    /// button's state are worked out again at the next binding.
    /// </summary>
    public void OnClick_Help() => ChatData.HelpTeammate(Lifetime).Forget();

    /// <summary>
    /// The slider only displays progress, hence Interactable is false. Its fill comes from the
    /// Kit.Bar call in the constructor argument, which C# evaluates before the initializer that
    /// uses it.
    /// </summary>
    protected override Element Build() =>
        Bubble(
            new Column(
                6,
                Kit.Label().Ref(out txtRequest),
                new Row(
                    8,
                    Kit.Icon("emoji:high-voltage", 26),
                    new Slider(Kit.Bar(out var fill, Tone.Go, 18)) { FillImage = fill, Interactable = false }
                        .Width(220)
                        .Ref(out energySlider),
                    Kit.Label().Strong().Ref(out txtValue),
                    new DetailsCategoryButton
                    {
                        category = FloatingItemCategory.HelperRequestClan,
                        popupContentPrefab = () => new HelperRequestMemberDetailsItem(),
                    }.Ref(out btnShowHelpers)
                )
            ),
            new Node(Kit.Button("ClanGame/GiveHelp", Tone.Go, OnClick_Help).Small().Width(120).Ref(out btnHelp)).Size(
                120,
                42
            )
        );
}
