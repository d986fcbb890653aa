/*
 * Shows the current member's news as a scrolling list and lets him take the prizes in them. The
 * menu sorts the entries, gives each one a box from one of two pools, for member news or clan
 * news, and hands it over through NewsBox.Init, which stores the entry before the subclass fills
 * its labels. Taking a prize goes through the entry's own request; the box then applies the
 * rewards, marks the entry taken and draws itself again.
 */
namespace Zelvan.Game;

/// <summary>The member's news, newest first: what happened to him, and the prizes they carry.</summary>
public sealed class NewsClanMenu : BaseMenu
{
    /// <summary>
    /// This pool and the clan one are reused at each draw; their boxes sit in the same column, so
    /// their order on screen comes from the sibling index and not from the pool.
    /// </summary>
    [Wired]
    internal List<NewsMemberMessageBox> memberCollection;

    [Wired]
    internal List<NewsClanMessageBox> clanCollection;

    [Wired]
    Node empty;

    List<NodeNews> newsHistory = [];

    /// <summary>
    /// The news already held are drawn before the fetch is started, so opening the menu does not
    /// wait for the server. Without a current member nothing is fetched.
    /// </summary>
    public override void Init()
    {
        base.Init();
        SetContent();
        if (ClanManager.Current.CurrentMember is { } me)
            ReadNews(me).Forget();
        this.FixedLayout();
        AlertSystem.EvaluateAsync(AlertType.MiniGameClanNewNews).Forget();
    }

    /// <summary>The fetch marks the news read: the badge counts them again once it has landed, as the tile does.</summary>
    async Task ReadNews(Member me)
    {
        await me.GetNews(Lifetime);
        AlertSystem.EvaluateAsync(AlertType.MiniGameClanNewNews).Forget();
    }

    void SetContent()
    {
        // Having no current member is treated as having no news, which brings up the empty note.
        newsHistory = ClanManager.Current.CurrentMember?.NewsResponse ?? [];
        SetItems();
    }

    void SetItems()
    {
        // Boxes stay from the last draw, so all are hidden first: if five were shown and three are
        // needed now, two would otherwise keep old news on screen.
        memberCollection.ForEach(box => box.SetActive(false));
        clanCollection.ForEach(box => box.SetActive(false));
        empty.SetActive(newsHistory.Count == 0);
        // Each pool has its own counter, since a box's index in its pool is not the entry's index
        // in the sorted list.
        var (members, clans) = (0, 0);
        // The fetched news come newest first and the pushed ones are added after them: the menu sorts them by time.
        var shown = newsHistory
            .OrderByDescending(news => news?.Time ?? 0)
            .ThenByDescending(news => news?.Id ?? 0)
            .ToList();
        // The walk goes from oldest to newest because each box is then moved to the top. With
        // times 30, 20 and 10, the entry of 10 is placed first, 20 goes above it and 30 ends on
        // top, whichever pool each box came from.
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            var news = shown[i];
            // The range relies on the order of the enum's values, so a type placed outside
            // PenaltySave to Request is logged and skipped. A null entry fails the pattern too.
            if (news is not { Type: >= ClanNewsType.PenaltySave and <= ClanNewsType.Request })
            {
                Log.Warning($"Unsupported ClanNewsType: {news?.Type}");
                continue;
            }
            NewsBox? box =
                news.Type == ClanNewsType.Request
                    ? GetOrCreateItem(clanCollection, clans++)
                    : GetOrCreateItem(memberCollection, members++);
            if (box is null)
                continue;
            box.SetActive(true);
            box.Init(news);
            box.Node.SiblingIndex = 0;
        }
    }

    /// <summary>
    /// The pool must already hold one item to serve as the template. A null or empty pool is logged
    /// and gives null, which the caller has to check for.
    /// </summary>
    public static T? GetOrCreateItem<T>(List<T>? collection, int index)
        where T : Component
    {
        if (collection is not { Count: > 0 })
        {
            Log.Error($"{typeof(T).Name}: the first item in the collection must be assigned as the template.");
            return null;
        }
        return collection.GetItem(index);
    }

    protected override Element Build()
    {
        IsMainMenu = false;
        return FullScreen(
            NameMenu.None,
            "ClanGame/ClanNews",
            Kit.Surface(
                new Node(
                    Kit.Scroll(
                            new Column(
                                8,
                                [
                                    .. Kit.Rows(out memberCollection, () => new NewsMemberMessageBox()),
                                    .. Kit.Rows(out clanCollection, () => new NewsClanMessageBox()),
                                ]
                            ).Padded(14)
                        )
                        .WithThumb()
                        .Fill(),
                    Kit.Empty("ClanGame/NoNews", "emoji:newspaper").RefNode(out empty)
                )
            )
        );
    }
}

/// <summary>One news of the member, with its age.</summary>
public abstract class NewsBox : BaseClanBox
{
    /// <summary>
    /// Starts as a blank entry and not as null, so that reading the date before Init gives the
    /// start of 1970 instead of failing.
    /// </summary>
    protected NodeNews MyNews = new();

    internal NodeNews News => MyNews;

    internal string DateText => txtDate.Text;

    [Wired]
    internal Image imgOnBox;

    /// <summary>
    /// Time is in Unix seconds and the result is in UTC: 86400 gives 2 January 1970, 00:00.
    /// </summary>
    public override DateTime GetDateTime => DateTimeOffset.FromUnixTimeSeconds(MyNews.Time).UtcDateTime;

    /// <summary>
    /// The entry has to be stored first, because both GetDateTime and the subclass's SetContent
    /// read it.
    /// </summary>
    public void Init(NodeNews news)
    {
        MyNews = news;
        Init();
        SetContent();
    }

    protected abstract void SetContent();

    /// <summary>The dot that marks a purchase, or a clan's news once taken.</summary>
    protected void Mark(bool shown)
    {
        imgOnBox.Sprite = DataController.Instance.Refrence.GetOnItem(OnItemType.BuyInNews);
        imgOnBox.Node.SetActive(shown);
    }

    /// <summary>
    /// The subclass gives only its own cells; the date and the dot are added after them, and their
    /// fields are bound here, so a subclass that builds without this would leave them unset.
    /// </summary>
    protected Element Box(params Element?[] cells) =>
        Kit.Box(
                Theme.Plate,
                12,
                new Row(
                    12,
                    [
                        .. cells,
                        Kit.Label().Muted(Theme.SmallSize).Ref(out txtDate),
                        Kit.Picture().Size(20).Ref(out imgOnBox),
                    ]
                ).Padded(14, 0)
            )
            .Height(72);
}

/// <summary>A news about a member: a penalty, a purchase or a level, with what it cost or brought.</summary>
public sealed class NewsMemberMessageBox : NewsBox
{
    [Wired]
    ProfileMemberViewer memberViewer;

    [Wired]
    Label txtText,
        txtAmount;

    [Wired]
    internal KitButton btnTake;

    /// <summary>
    /// True while a claim is under way. IsTake changes only once the request has been answered, so
    /// without this a second tap could send the claim twice.
    /// </summary>
    bool clicked;

    protected override void SetContent()
    {
        // A box may have shown another entry before, so the viewer is switched both ways, and
        // filled only when there is a member.
        memberViewer.SetActive(MyNews.Member is not null);
        if (MyNews.Member is { } member)
            memberViewer.Init(member);
        txtText.Text = Kit.Entry($"ClanGame/News{MyNews.Type}").Text;
        // A cost goes before an earning, and a cost of type None counts as no cost. A cost of 50
        // reads "-50" in the cost colour; with no cost, an earning of 50 reads "+50" in the
        // earning colour. A count of zero leaves the text blank.
        var cost = MyNews.Cost is { Type: not ShopItemType.None } ? MyNews.Cost : null;
        var shown = cost ?? MyNews.Earn;
        int amount = shown?.GetCount() ?? 0;
        txtAmount.Text =
            amount == 0 ? ""
            : cost is null ? $"+{amount}"
            : $"-{amount}";
        txtAmount.Color = cost is null
            ? DataController.Instance.Refrence.EarnColor
            : DataController.Instance.Refrence.CostColor;
        btnTake.SetActive(MyNews.CanTake);
        Mark(MyNews.Type == ClanNewsType.Purchase);
    }

    public async void OnClick_Take()
    {
        if (MyNews.IsTake || clicked)
            return;
        clicked = true;
        var response = await MyNews.TakeNewsEarn(Lifetime);
        // Cleared before the reply is checked, so that after a failure the button can be tapped
        // again.
        clicked = false;
        if (!response.IsOk() || response.SerializedBody is not { } lines)
            return;
        ProfileHandler.Instance.ApplyItem(lines, ShowParticale: true);
        // The member's list may hold a different object for the same news, so the entry there is
        // found by id and marked as well; if it is not found, nothing happens.
        ClanManager.Current.CurrentMember?.NewsResponse.Find(news => news.Id == MyNews.Id)?.IsTake = true;
        MyNews.IsTake = true;
        // Drawing again hides the take button, as CanTake is now false.
        Init(MyNews);
    }

    protected override Element Build() =>
        Box(
            new ProfileMemberViewer().Width(220).Ref(out memberViewer),
            Kit.Label().Grow().Ref(out txtText),
            Kit.Label().Strong().Ref(out txtAmount),
            Kit.Button("ClanGame/TakePrize", Tone.Go, OnClick_Take).Small().Width(120).Ref(out btnTake)
        );
}

/// <summary>A news about a clan: the one that took the player in.</summary>
public sealed class NewsClanMessageBox : NewsBox
{
    [Wired]
    ProfileClanVisualUI clanView;

    [Wired]
    Label txtName,
        txtText;

    protected override void SetContent()
    {
        // News that names no clan falls back on the player's present one. With neither, the emblem
        // is hidden and the name left blank.
        var clan = MyNews.Clan ?? (ClanManager.Current.HasClan ? ClanManager.Current.Clan : null);
        clanView.SetActive(clan is not null);
        txtName.Text = clan?.Name ?? "";
        if (clan is not null)
            clanView.Init(clan);
        txtText.Text = Kit.Entry("ClanGame/NewsRequest").Text;
        Mark(MyNews.IsTake);
    }

    protected override Element Build() =>
        Box(
            new ProfileClanVisualUI { IsActiveCountOnline = false }
                .Size(52)
                .Ref(out clanView),
            Kit.PlainLabel().Strong().Ref(out txtName),
            Kit.Label().Grow().Ref(out txtText)
        );
}
