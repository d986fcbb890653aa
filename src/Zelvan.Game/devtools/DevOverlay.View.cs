/*
 * Builds the overlay's tree: the opener, the panel with its menu and pages, and the cover used
 * while closing. Each Tool call makes a page, files it in tools under its name and returns the
 * menu button that opens it, so the menu has to be built before the pages are gathered. The
 * remaining methods each build one page or a part of one, and their out arguments fill the fields
 * that the overlay's other methods work on.
 */
namespace Zelvan.Game;

partial class DevOverlay
{
    protected override Element Build()
    {
        // Runs before the menu, because building the GIF page creates players that are given this
        // file's path.
        WriteSampleGif();
        // Building the menu fills tools as a side effect. The clock and club entries depend on
        // what DevTools holds at this moment; setting either later adds no page.
        var menu = new Column(
            8,
            DebugText.Line(20, "Developer tools").Strong().Height(36),
            Tool("Rally simulator", () => new MatchSimilator()),
            Tool("Scene", Scene),
            Tool("Test components", TestComponents),
            Tool("GIF players", Gifs),
            Tool("Entry animations", () => new AnimationSampler()),
            Tool("Unused screens", UnusedScreens),
            DevTools.Clock is null ? null : Tool("Clock", ClockTool),
            DevTools.Grants is null ? null : Tool("Club", ClubTool),
            View.Spacer(),
            DebugText.Button("Close", Close)
        ).Width(230);
        // tools.Values is read here, so a tool registered after this point would have a button but
        // no page in the tree. The opener's fallback name has to match a Tool name exactly, since
        // Open hides each page whose name differs. The closing cover comes after the panel and
        // blocks the pointer while it is active.
        return new Node(
            DebugText
                .Button("DEV", () => Open(Shown ?? "Rally simulator"))
                // In the corner, where it covers none of the buttons along the bottom of the screens.
                .Size(72, 30)
                .At(Align.BottomRight, -4, 4)
                .RefNode(out opener),
            new Image()
                .Tinted(Color.Black.WithAlpha(0.85f))
                .BlockingPointer()
                .Holding(
                    new Row(
                        Theme.Gap,
                        menu,
                        Kit.Surface(new Node([.. tools.Values]).Fill(24).RefNode(out pages)).Grow()
                    )
                        .LeftToRight()
                        .Padded(32, 32)
                )
                .Hidden()
                .RefNode(out panel),
            new Image().Tinted(Color.Clear).BlockingPointer().Hidden().RefNode(out closing),
            new HierarchyColor(),
            new SortChildrenByName()
        ).Named("DevOverlay");
    }

    /// <summary>
    /// Builds the page at once rather than when it is first opened, so the fields it fills are
    /// ready before any button is pressed. Names must differ: a second tool with the same name
    /// would replace the first one's page, and both buttons would open the later one.
    /// </summary>
    Element Tool(string name, Func<Element> page)
    {
        tools[name] = page().Node.Fill();
        tools[name].Name = name;
        tools[name].SetActive(false);
        return DebugText.Button(name, () => Open(name));
    }

    /// <summary>
    /// The field starts with three sample names; Count splits its text at spaces as well as commas.
    /// The counter and tracker are placed in the tree with the page, and the buttons reach them
    /// through their fields.
    /// </summary>
    Element Scene() =>
        new Column(
            10,
            DebugText.Line(16, "Type names to count, separated by commas"),
            Kit.Field(out counterNames).Height(48).With(_ => counterNames.Text = "MainMenu, SquadMenu, KitButton"),
            new Row(
                8,
                DebugText.Button("Count", Count).Width(170),
                DebugText.Button("Missing scripts", FindMissing).Width(200),
                DebugText.Button("Track methods", Track).Width(190),
                DebugText.Button("Prepare export", PrepareExport).Width(200)
            )
                .LeftToRight()
                .Height(48),
            DebugText.Line(16).Wrapped().Justified(Align.TopLeft).Grow().Ref(out sceneReport),
            new ComponentCounter().Ref(out counter),
            new ExternalMethodCallTracker().Ref(out tracker)
        );

    /// <summary>
    /// The load button reads cardLoader when pressed and always asks for the card "1".
    /// </summary>
    Element TestComponents() =>
        new Row(
            24,
            new Column(
                10,
                new PlayerCardLoader().Ref(out cardLoader),
                DebugText.Button("Load card", () => cardLoader.LoadCardDataAsync("1")).Width(160)
            ),
            new Column(10, DebugText.Line(16, "Tap hint"), new TestAnimationCard()),
            new SendMessageWebSocket().Width(380)
        ).LeftToRight();

    /// <summary>Screens that the game has but no road of play opens yet.</summary>
    Element UnusedScreens() =>
        new Row(
            24,
            new Column(
                6,
                DebugText.Line(16, "Screens that nothing in play opens"),
                Opens("Season start", () => UiHandler.Instance.GoPopup<StartSeasonPopup>()),
                Opens("Season pack", () => UiHandler.Instance.ChangeMenu<SeasonPackMenu>()),
                Opens("Plain season board", () => UiHandler.Instance.GoPopup<LeaderBordOtherPopup>().Season()),
                Opens(
                    "Upgraded card",
                    () =>
                        UiHandler
                            .Instance.GoPopup<ShowCraftingUpgrade>()
                            .Init(ProfileHandler.Instance.Profile.team.LineupPlayers[0])
                ),
                Opens("Best psychologist", () => UiHandler.Instance.GoPopup<UpgradeCoachPopup>().Init(CoachJob.Syco)),
                Opens("Compact member rows", () => UiHandler.Instance.GoPopup<MemberRowsPopup>().Init()),
                ShopViews()
            ),
            ShopStage()
        ).LeftToRight();

    /// <summary>
    /// Hides the panel before the action runs, so the screen it opens is not left under the
    /// overlay. Close also raises the cover that takes taps for the next quarter of a second.
    /// </summary>
    Element Opens(string name, Action open) =>
        DebugText
            .Button(
                name,
                () =>
                {
                    Close();
                    open();
                }
            )
            .Width(260);

    /// <summary>
    /// The images are made first because each is used twice: once in the row that shows it and once
    /// as the target of a player. One player drives a single image, the other drives two from the
    /// same file.
    /// </summary>
    Element Gifs()
    {
        var single = new Image().Size(128);
        var first = new Image().Size(96);
        var second = new Image().Size(96);
        return new Column(
            12,
            DebugText.Line(16, $"{SampleGif} in the data folder, on one image and on two surfaces in step"),
            new Row(24, single, first, second).LeftToRight().Height(140),
            new SingleGifPlayer { gifPath = SampleGif, targetImage = single },
            new MultipleGifPlayer
            {
                gifPath = SampleGif,
                folder = App.DataFolder,
                targetRenderers = [first, second],
            }
        );
    }
}
