namespace Zelvan.Game;

/// <summary>
/// The home screen's way into the world game: how many of the day's matches are left, or the level that opens it.
/// The full tile takes the bet event's place when that is off, with crests of world sides and the day's countdown.
/// </summary>
public sealed class PreviewWorldGame : Component
{
    const int Logos = 3;

    [Wired]
    internal Node locked;

    [Wired]
    internal Label lse_Unlock;

    [Wired]
    internal Label lse_State;

    [Wired]
    internal Node State;

    /// <summary>Only the full tile counts down and shows crests.</summary>
    internal ClockController? ClockController;
    internal Node? teamLogo;
    internal readonly List<Image> logos = [];

    /// <summary>Drawn once, so the same sides stay on the tile while the game runs.</summary>
    internal readonly List<int> indexLogoCollection = [];

    readonly bool isFull;

    public PreviewWorldGame(bool isFull = false) => this.isFull = isFull;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;
    static WorldGameClass Rules => MetaHandler.Instance.WorldGameClass;

    /// <summary>The day's matches; five while the day's set is not known.</summary>
    public static int CountHasMatch =>
        IsToday && Profile.worldgame.matchCollection.Count > 0
            ? Profile.worldgame.matchCollection.Count
            : WorldGameMenu.Slots;

    public static int CountPlayedMatch => IsToday ? Profile.worldgame.GetCountMatchPlay() : 0;

    /// <summary>Yesterday's results count for nothing: the menu starts the day afresh as it opens.</summary>
    static bool IsToday => WorldGameMenu.IsToday(Profile.worldgame.startUnix);

    public void Init()
    {
        if (MetaHandler.Instance.ActiveHandler.WorldGame.IsDeActive())
        {
            Node.SetActive(false);
            return;
        }
        Node.SetActive(true);
        bool isOpen = Rules.IsUnlock;
        locked.SetActive(!isOpen);
        State.SetActive(isOpen);
        teamLogo?.SetActive(isOpen);
        ClockController?.SetActive(isOpen);
        if (isOpen)
        {
            ClockController?.Init(ExtensionMethods.GetUnixTimeEndDaily(), true);
            SetLogo();
            int left = CountHasMatch - CountPlayedMatch;
            lse_State.Text = Kit.Entry("StateMatch", left, CountHasMatch).Text;
        }
        else
            // The small tile has room for the level alone, beside the lock.
            lse_Unlock.Text = isFull ? Kit.Entry("UnLockInLvl", Rules.LevelUnlock).Text : $"{Rules.LevelUnlock}";
        this.FixedLayout(true);
    }

    public void OnClick()
    {
        if (Rules.IsUnlock)
            UiHandler.Instance.ChangeMenu<WorldGameMenu>(_isClick: true);
        else
            ShowLockMsg();
    }

    public void ShowLockMsg() =>
        UiHandler.Instance.msg_InfoController.Init(string.Format("این بخش در لول {0} باز میشود", Rules.LevelUnlock));

    /// <summary>Any crest but the last of the table, and none that is withdrawn.</summary>
    public void SetLogo()
    {
        var table = DataController.Instance.DSOUI;
        for (int i = 0; i < logos.Count; i++)
        {
            if (indexLogoCollection.Count <= i)
            {
                int index;
                do index = Rng.Range(0, table.GetCountLogo() - 1);
                while (table.GetLogoDataWithIndex(index).IsDelete);
                indexLogoCollection.Add(index);
            }
            logos[i].Sprite = table.GetLogoDataWithIndex(indexLogoCollection[i]).Logo;
        }
    }

    protected override Element Build() => Kit.Tappable(isFull ? Full() : Small(), OnClick);

    Element Small() =>
        Kit.Surface(
            new Row(
                6,
                Kit.Text("WorldGameTile").Strong(Theme.SmallSize).Grow(),
                Kit.Icon("emoji:globe-showing-asia-australia", 20),
                new Row(0, Kit.Label().Strong().Ref(out lse_State)).RefNode(out State),
                new Row(2, Kit.Icon("emoji:locked", 16), Kit.Label().Muted().Ref(out lse_Unlock)).RefNode(out locked)
            )
                .Aligned(Align.Center)
                .Padded(10, 4)
        );

    Element Full()
    {
        var time = Kit.Label().Strong(Theme.MutedSize);
        var crests = new Element[Logos];
        for (int i = 0; i < Logos; i++)
            crests[i] = Kit.Picture()
                .Size(i == 1 ? 44 : 34)
                .With(image => logos.Add(image))
                .CenteredAt(Align.Center, (i - 1) * 30, 0);
        // The middle crest is drawn last, over its neighbours.
        (crests[1], crests[2]) = (crests[2], crests[1]);
        return Kit.Surface(new Column(
                    4,
                    new Node(crests).Size(104, 44).RefNode(out var logoNode),
                    Kit.Text("WorldGameTile").Strong(Theme.SmallSize).Centered(),
                    new Row(
                        6,
                        Kit.Icon("emoji:globe-showing-asia-australia", 18),
                        Kit.Label().Strong().Ref(out lse_State),
                        new Row(4, Kit.Icon("emoji:stopwatch", 18), time).Having(
                            new ClockController { txtTime = time },
                            out var clock
                        )
                    ).RefNode(out State),
                    new Column(
                        4,
                        Kit.Icon("emoji:globe-showing-asia-australia", 40).Scaled(0.9f),
                        new Row(6, Kit.Icon("emoji:locked", 18), Kit.Label().Muted().Ref(out lse_Unlock))
                    )
                        .Aligned(Align.Center)
                        // Shown in place of the crests once the tile knows it is locked: both at once overflow the
                        // tile, and the page under the hub then shows the lock's edge below the top bar.
                        .Hidden()
                        .RefNode(out locked)
                ).Aligned(Align.Center).Padded(10, 6))
            .Holding(
                new AlertBadgeUI(new AlertTarget(AlertType.HasMatch, SubAlertType.WorldGame)).CenteredAt(
                    Align.TopRight,
                    -14,
                    -14
                )
            )
            .With(_ => (teamLogo, ClockController) = (logoNode, clock));
    }
}
