/*
 * Builds the prediction screen and holds the nodes that its logic and motions drive. Build lays
 * out the prize ladder, the page area and the score and ticket column, and fills the fields
 * through out parameters and assignments as it goes. They have no value before that, so Init and
 * the motions need a finished Build. The start, play and prize pages lie in the same surface, and
 * Show keeps one of them active.
 */
namespace Zelvan.Game;

partial class PredictionGameMenu
{
    /// <summary>
    /// Root of the start page, the one page not hidden when built.
    /// </summary>
    [Wired]
    internal Node previewStart;

    /// <summary>
    /// The glow behind the start page. Init sets it to 200/255, about 0.78, and it fades to 0 as
    /// play begins.
    /// </summary>
    [Wired]
    OpacityGroup previewStartImage;

    [Wired]
    internal PredictionRewardGame PredictionRewardGame;

    [Wired]
    internal Node previewPlay;

    /// <summary>
    /// Opened by CheckUpdatePage in the TakePrize state and closed again by OnClick_TakePrize.
    /// </summary>
    [Wired]
    internal Node previewTakePrize;

    /// <summary>
    /// Kept at alpha 0; ResultMotion raises either this or its twin for the verdict and lowers it
    /// again.
    /// </summary>
    [Wired]
    internal OpacityGroup wrong;

    [Wired]
    internal OpacityGroup correct;

    [Wired]
    ClockController ClockToEnd;

    /// <summary>
    /// The card a guess is measured against. After each answer that names a player it takes over
    /// the revealed card.
    /// </summary>
    [Wired]
    internal CardCharecters cardPlay;

    [Wired]
    internal CardCharecters cardStart;

    /// <summary>
    /// Inactive until an answer arrives, because the card to reveal comes with that answer.
    /// </summary>
    [Wired]
    internal CardCharecters cardPlayNext;

    /// <summary>
    /// Holds both the cover and the next card, so one fade hides whichever of them is showing.
    /// </summary>
    [Wired]
    internal OpacityGroup NextCardSlot;

    /// <summary>
    /// The question mark lying over the next card's place; switched off at the reveal and on again
    /// for the next question.
    /// </summary>
    [Wired]
    Node NextCardBack;

    [Wired]
    LocalizedText Ability;

    [Wired]
    OpacityGroup canvasGroupAbility;

    [Wired]
    Label PostHint;

    [Wired]
    internal ProgressBarPrediction ProgressBarPrediction;

    [Wired]
    internal AnswerButtonPredictionGame answerBtnPredictionGameHigh;

    [Wired]
    internal AnswerButtonPredictionGame answerBtnPredictionGameLow;

    /// <summary>
    /// ShowStart enables it only if the profile can pay the cost.
    /// </summary>
    [Wired]
    internal KitButton Btn_Start;

    [Wired]
    Label startPrice;

    /// <summary>
    /// The wrapper round the start button. Motions scale this node from 0 to 1 and back, so the
    /// button's own state is left alone.
    /// </summary>
    [Wired]
    Node parentBtnStart;

    [Wired]
    internal ScoreBarPredictionGame ScoreBar;

    [Wired]
    Image iconPrize;

    /// <summary>
    /// Counts up from 0 during the payout and is written as rich text with a green plus sign.
    /// </summary>
    [Wired]
    internal Label valuePrize;

    [Wired]
    internal KitButton buttonTakePrize;

    /// <summary>
    /// The fading group round the take button: 0.1 when the prize page opens, 0.5 as the payout
    /// starts and 1 once the amount is complete.
    /// </summary>
    [Wired]
    OpacityGroup BTNTakePrize;

    internal float BTNTakePrizeAlpha => BTNTakePrize.Alpha;

    /// <summary>
    /// Wraps cardStart so that the card can fade without its content being touched; 0 whenever the
    /// start page is about to come in.
    /// </summary>
    [Wired]
    OpacityGroup canvasGroupCardStart;

    [Wired]
    OpacityGroup canvasGroupCardPlay;

    [Wired]
    internal ItemMenuTiket ItemMenuTiket;

    /// <summary>The prize won, flying from the ladder's mark to the prize page, above both.</summary>
    [Wired]
    internal Flyer prizeFlyer;

    /// <summary>
    /// The two verdicts, the three pages and the reward reveal share the middle surface, which
    /// grows between fixed side columns of 240 and 300. The flyer sits outside the row because its
    /// path crosses from the ladder's column into the prize page.
    /// </summary>
    protected override Element Build() =>
        FullScreen(
            NameMenu.Prediction,
            "PredictionTitle",
            new Node(
                new Row(
                    Theme.Gap,
                    new ProgressBarPrediction().Width(240).Ref(out ProgressBarPrediction),
                    Kit.Surface(
                            Verdict(Theme.Good, "PredictionRight").Fading(out correct),
                            Verdict(Theme.Bad, "PredictionWrong").Fading(out wrong),
                            StartPage(),
                            PlayPage(),
                            PrizePage(),
                            new PredictionRewardGame().Ref(out PredictionRewardGame)
                        )
                        .Grow(),
                    new Column(
                        Theme.Gap,
                        new ScoreBarPredictionGame().Ref(out ScoreBar),
                        Kit.Surface(
                            new Column(
                                12,
                                Kit.Header("PredictionTickets"),
                                new ItemMenuTiket().Ref(out ItemMenuTiket),
                                Kit.Text("PredictionRules").Muted().Wrapped()
                            ).Padded(Theme.Padding, 16)
                        )
                    ).Width(300)
                ),
                new Flyer(72).Ref(out prizeFlyer)
            )
        );

    /// <summary>The tint over the page as a guess is judged, with its word above the cards.</summary>
    static Image Verdict(Color tone, string word) =>
        Kit.Box(
            tone with
            {
                A = 0.16f,
            },
            Theme.PanelRadius,
            Kit.Text(word).Heading().Tinted(tone).Centered().At(Align.Top, y: -14)
        );

    /// <summary>
    /// The card and the button each sit in a node of fixed size, so fading or scaling them does not
    /// move the rest of the column.
    /// </summary>
    Element StartPage() =>
        new Node(
            Kit.Glow(Theme.Accent with { A = 0.45f }).Fading(out previewStartImage),
            new Column(
                16,
                new Node(cardStart = new CardCharecters())
                    .Size(CardCharecters.Size.X, CardCharecters.Size.Y)
                    .Fading(out canvasGroupCardStart),
                new Node(
                    Kit.Button(Kit.Label().Ref(out startPrice), Tone.Go, OnClick_Start)
                        .With(button =>
                        {
                            // The icon is set once here; ShowStart later fills in just the number.
                            button.Icon.Sprite = Art.Currency(CurrencyType.Ticket);
                            button.Icon.SetActive(true);
                        })
                        .Size(260, 64)
                        .Ref(out Btn_Start)
                ).Size(260, 64).RefNode(out parentBtnStart),
                new Node(HubKit.Countdown(out ClockToEnd, "PredictionUntilDayEnd").Aligned(Align.Center)).Height(40)
            ).Aligned(Align.Center)
        ).RefNode(out previewStart);

    /// <summary>
    /// Starts hidden. The cover and the next card share one node of card size, so the reveal swaps
    /// them in place and the row does not shift.
    /// </summary>
    Element PlayPage() =>
        new Column(
            18,
            Kit.Label().Heading().Centered().Bound(out Ability).Fading(out canvasGroupAbility),
            new Row(
                40,
                new Node(cardPlay = new CardCharecters())
                    .Size(CardCharecters.Size.X, CardCharecters.Size.Y)
                    .Fading(out canvasGroupCardPlay),
                Kit.Label("?").Strong(52).Tinted(Theme.Highlight).Centered().Width(60),
                new Node(
                    Kit.Box(Theme.Band, 16, Kit.Icon("emoji:red-question-mark", 72).CenteredAt(Align.Center))
                        .RefNode(out NextCardBack),
                    cardPlayNext = new CardCharecters()
                )
                    .Size(CardCharecters.Size.X, CardCharecters.Size.Y)
                    .Fading(out NextCardSlot)
            ).Aligned(Align.Center),
            Kit.PlainLabel().Muted().Centered().Ref(out PostHint),
            new Row(
                24,
                new AnswerButtonPredictionGame(PredictionGuess.Higher).Ref(out answerBtnPredictionGameHigh),
                new AnswerButtonPredictionGame(PredictionGuess.Lower).Ref(out answerBtnPredictionGameLow)
            ).Aligned(Align.Center)
        )
            .Aligned(Align.Center)
            .Hidden()
            .RefNode(out previewPlay);

    /// <summary>
    /// Starts hidden. The coin is only a first sprite, since TakePrize puts in the picture of the
    /// currency that was earned.
    /// </summary>
    Element PrizePage() =>
        new Column(
            18,
            Kit.Text("PredictionYouWon").Heading().Centered(),
            new Image(Art.Currency(CurrencyType.Coin)).Size(120).Ref(out iconPrize),
            Kit.Label().Strong(40).Centered().Ref(out valuePrize),
            new Node(
                Kit.Button("PredictionTakePrize", Tone.Go, OnClick_TakePrize).Size(260, 64).Ref(out buttonTakePrize)
            )
                .Size(260, 64)
                .Fading(out BTNTakePrize)
        )
            .Aligned(Align.Center)
            .Hidden()
            .RefNode(out previewTakePrize);
}
