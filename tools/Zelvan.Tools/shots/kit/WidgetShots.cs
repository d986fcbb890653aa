/*
 * Shows the shared widgets filled with sample data, on sheets laid over the running game. The
 * sections are built inside the function handed to Lay, which calls it only after reaching for the
 * game's roots, because some of them read the game's data as they are built. Steps that need a
 * widget already on the sheet, such as opening a list or tapping a button, follow Lay.
 */
namespace Zelvan.Tools;

/// <summary>The shared widgets in their ready-made forms.</summary>
sealed class WidgetShots : SheetShots
{
    public void Widgets()
    {
        // Assigned inside the lambda, which the compiler can't count on, hence the starting null.
        // Lay calls the lambda before it returns, so the list is there for the click.
        DropdownUI list = null!;
        Lay(() => new Row(Theme.Gap, Choices(out list).Grow(), Values().Grow(), People().Grow()));
        list.ClickArrow();
    }

    public void FloatingDetails()
    {
        // Filled in while Lay builds the sheet, just before the tap that needs it.
        Element button = null!;
        Lay(() => new Node(button = new DetailsCategoryButton { popupContentPrefab = Trophies }.At(Align.Center)));
        Driver.Tap(button);

        static Element Trophies() => Kit.Panel(Kit.Header("Kit/Prize"), Ranks());
    }

    public void CardGrid()
    {
        // The cards are granted first, so that the collection passed to Init holds them; the grid
        // itself is laid out before it is filled.
        Game.GrantCards(20);
        var grid = new Controller1();
        Lay(() => Kit.Panel(grid.Grow()));
        grid.Init(Game.Profile.team.playerCollection, null);
    }

    /// <summary>
    /// Each strip is left with a choice made: the first tab by its own click handler, the second of
    /// the tab group by index 1, and the first radio button by the reference taken as the strip is
    /// built. The dropdown goes out through list so that the caller can open it.
    /// </summary>
    static Image Choices(out DropdownUI list) =>
        Kit.Panel(
            TabHandler
                .Strip(
                    ButtonTab.Titled("Kit/Attack"),
                    ButtonTab.Titled("Kit/Midfield"),
                    ButtonTab.Titled("Kit/Defence")
                )
                .With(tabs => tabs.ButtonTabCollection[0].OnClick()),
            TabGroupUI
                .Strip(TabButtonUI.Titled("Kit/Table"), TabButtonUI.Titled("Kit/Quests"))
                .With(tabs => tabs.Select(1)),
            RadioButtonHandler
                .Strip(RadioButton.Titled("Kit/Coin").Ref(out var coin), RadioButton.Titled("Kit/Gem"))
                .With(radios => radios.OnClick(coin)),
            new Row(8, Radio("Kit/Attack").With(radio => radio.Select()), Radio("Kit/Defence")).Height(48),
            new Row(8, Selectable().With(button => button.Select()), Selectable()),
            new Row(8, Kit.Text("Kit/Sound").Grow(), new ToggleUI { _Key = "Sample" }.With(toggle => toggle.Load())),
            new DropdownUI().With(options => options.Init(["امروز", "این هفته", "این فصل"])).Ref(out list)
        );

    static RadioButtonUI Radio(string key) => new RadioButtonUI(Kit.Text(key).Centered()).Grow();

    static SelectableButtonUI Selectable() =>
        new SelectableButtonUI { NormalText = "Mid", SelectedText = "Left" }.Grow();

    static Image Values()
    {
        // Passed twice to the bar below, so both sides of its comparison are the same preset.
        var attack = ItemStrategyRequest.Preset(SterategyType.Mentality, TypeSterategy.Mid);
        // The segments are filled at the end of the frame, unlike the bar above them, which is
        // filled as it is built. The prediction steps are reversed, so 3 is added first and 1
        // last.
        return Kit.Panel(
            ItemValue.Titled("Kit/Points").With(value => value.Init(1250)),
            new ItemValue().With(value => value.Init(new ParametrItemValue("گل زده", 37))),
            ProgresController.Bar().With(bar => bar.Init(500, 320)),
            ProgresController.Segments().With(bar => Scene.AtEndOfFrame(() => bar.InitNode(5, 3))),
            new ClockController().With(clock => clock.Init(TimeExtensions.Now + 7500)),
            new RTLDigitScroller().With(digits => digits.Init(4820)),
            new DependentProgress { TypeProgressSterategy = SterategyType.Mentality }.With(bar =>
                bar.Init(attack, attack)
            ),
            View.Spacer(),
            new Column(0, [.. Enumerable.Range(1, 3).Reverse().Select(PredictionStep)]).Padded(24, 0).Size(160, 120),
            new TooltipUI().With(tip => tip.ShowRandomTooltip(TooltipCategory.Splash))
        );
    }

    /// <summary>
    /// One step in each state. Step 1 has a check mark, number 0 and no tint; steps 2 and 3 have a
    /// tinted circle with their number. Only step 2 goes without its line, and only step 3 has a
    /// prize and is made inactive.
    /// </summary>
    static Element PredictionStep(int number) =>
        new PredictionNodeProgress()
            .Grow()
            .With(step =>
            {
                step.SetLine(number != 2);
                step.SetLogo(
                    number == 1 ? Sprites.Get("emoji:check-mark-button") : Surfaces.Circle,
                    number == 1 ? 0 : number,
                    number == 1 ? null : Theme.Highlight
                );
                step.SetPrize(number == 3 ? Art.Currency(CurrencyType.Coin) : null);
                if (number == 3)
                    step.DeActive();
            });

    static Image People()
    {
        // Joins before the views are built, since two of them are filled from this member. The
        // second viewer gets one with nothing but a name.
        var member = SampleClan.Join();
        return Kit.Panel(
            new ProfileMemberViewer().With(viewer => viewer.Init(member)),
            new ProfileMemberViewer().With(viewer => viewer.Init(new() { Name = "بازیکن کمکی" })),
            new TShirtProfileViewer().Size(140).With(shirt => shirt.Init(member)),
            new ItemLevelMemberUI().With(level => level.Init()),
            new ItemGlovesUI().With(gloves => gloves.Init()),
            new PreviewIconSeason().With(season => season.Init()),
            Ranks()
        );
    }

    /// <summary>
    /// Three views with counts 0, 1 and 2, so that a trophy not yet won is shown too.
    /// </summary>
    static Row Ranks() => new Row(8, [.. Enumerable.Range(0, 3).Select(Rank)]).Aligned(Align.Center);

    static RankView Rank(int count)
    {
        // Picks by position in the enum's values, skipping the first: count 0 takes index 1 and
        // count 2 takes index 3, so TrophyType needs at least four values.
        var cup = DataController.Instance.Refrence.GetTrophy(Enum.GetValues<TrophyType>()[1 + count]);
        return new RankView().With(view => view.Init(new() { icon = cup, count = count }, true));
    }
}
