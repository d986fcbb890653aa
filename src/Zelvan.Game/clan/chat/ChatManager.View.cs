/*
 * Builds the chat screen's tree and hands its parts to the fields that the rest of ChatManager
 * works with. From top to bottom it holds the online count and help button, the scrolling history
 * and the input line. The history is one reversed column with the divider and a pool of rows for
 * each kind of entry; SetContent later fills those rows and orders them by sibling index, so the
 * order of the pools here doesn't matter. The empty notice, the spinner and the jump button lie
 * over the scroll view and start hidden.
 */
namespace Zelvan.Game;

partial class ChatManager
{
    protected override Element Build()
    {
        IsMainMenu = false;
        // The out arguments assign the fields while the tree is put together, so this must run
        // before a method such as SetContent touches them. A row kind added to the column needs an
        // entry in Pools and in TakeRow too, or its rows are neither filled nor hidden.
        return FullScreen(
                NameMenu.None,
                "ClanGame/ClanChat",
                new Column(
                    Theme.Gap,
                    new Row(
                        Theme.Gap,
                        Kit.Chip(
                            new Image(Surfaces.Circle).Tinted(Theme.Good).Size(14),
                            Kit.Label().Strong().Ref(out txtOnline)
                        ),
                        View.Spacer(),
                        Kit.Button(Kit.Label().Ref(out lseSendHelpRequest), Tone.Price, OnClick_SendHelpRequest)
                            .WithIcon("emoji:high-voltage")
                            .Small()
                            .Ref(out helpRequest)
                    ).Height(44),
                    Kit.Surface(
                            new Node(
                                new ScrollView(
                                    Axis.Vertical,
                                    new FloorColumn(
                                        12,
                                        [
                                            Divider(),
                                            .. Kit.Rows(out messageCollection, () => new ChatMessageBox()),
                                            .. Kit.Rows(out systemMessageCollection, () => new SystemMessageBox()),
                                            .. Kit.Rows(
                                                out systemClanActivityCollection,
                                                () => new SystemClanActivityMessageBox()
                                            ),
                                            .. Kit.Rows(
                                                out purchaseMessageCollection,
                                                () => new SystemPurchaseMessageBox()
                                            ),
                                            .. Kit.Rows(out helpRequestChatCollection, () => new HelpRequestChatBox()),
                                            .. Kit.Rows(out captainChatCollection, () => new CaptainChatBox()),
                                            .. Kit.Rows(out clanVisualCollection, () => new ClanVisualMessageBox()),
                                            .. Kit.Rows(out nonSupportCollection, () => new NonSupportMessageBox()),
                                        ]
                                    )
                                        .With(column => (column.Reversed, column.Alignment) = (true, Align.Bottom))
                                        .Padded(16)
                                        .Ref(out contentMessage)
                                )
                                    .Fill()
                                    .Ref(out scrollecrContent)
                                    .With(scroll => scroll.Scrolled += OnScrollValueChanged),
                                Kit.Empty("ClanGame/NoChat", "emoji:speech-balloon")
                                    .At(Align.Center)
                                    .Hidden()
                                    .RefNode(out emptyChat),
                                Kit.Spinner(40).At(Align.Top, 0, -10).Hidden().RefNode(out MoreLoading),
                                Kit.Tappable(
                                        Kit.Chip(
                                            Kit.Icon("emoji:speech-balloon", 22),
                                            Kit.Label().Strong().Ref(out txtHelpNewMessage)
                                        ),
                                        OnClick_JumpOnNewMessages
                                    )
                                    .At(Align.BottomLeft, 20, 20)
                                    .Hidden()
                                    .RefNode(out HelpNewMessage)
                            ).Clipped()
                        )
                        .Grow(),
                    new Row(
                        Theme.Gap,
                        Kit.Field(out inputMessage, "ClanGame/MessagePlaceholder").Grow(),
                        Kit.Button("ClanGame/SendMessage", Tone.Go, OnClick_SendMessage)
                            .Small()
                            .Width(140)
                            .Ref(out btnSendMessage)
                    ).Height(Theme.ControlHeight)
                )
            )
            .With(_ =>
            {
                // Runs after the tree's arguments were evaluated, so inputMessage is already
                // assigned. The limit stops typing at 300 characters instead of letting the player
                // write more than the server keeps.
                inputMessage.CharacterLimit = MaxMessage;
                // Submitting from the field takes the same path as the button, so the empty-line
                // and connection checks cover both.
                inputMessage.Submitted += _ => OnClick_SendMessage();
            });
    }

    /// <summary>What the server keeps of a message.</summary>
    const int MaxMessage = 300;

    /// <summary>
    /// Marks where the unread entries begin. It stays hidden until UpdateDivider has a count above
    /// 0, and sits in the same column as the rows so that its sibling index places it among them.
    /// </summary>
    Element Divider() =>
        new Row(8, Line(), Kit.Label().Strong(Theme.SmallSize).Tinted(Theme.Highlight).Ref(out countNewMessage), Line())
            .Height(24)
            .Hidden()
            .RefNode(out parentCountNewMessage);

    /// <summary>At least as tall as the window onto it, its rows pressed to the floor: a short chat starts at the bottom.</summary>
    sealed class FloorColumn(float spacing, Element?[] children) : Column(spacing, children)
    {
        /// <summary>
        /// Takes the larger of the rows' height and the parent's. With 200 of rows in a window of
        /// 600 it measures 600, and the bottom alignment leaves the gap above them; with 900 of
        /// rows it measures 900 and scrolls. Without a parent the floor is 0, so the rows alone
        /// decide.
        /// </summary>
        public override float MeasureHeight(float width) =>
            Math.Max(base.MeasureHeight(width), Node.Parent?.Height ?? 0);
    }

    static Image Line() => new Image().Tinted(Theme.Highlight.WithAlpha(0.5f)).Height(2).Grow();
}
