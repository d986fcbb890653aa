namespace Zelvan.Game;

/// <summary>
/// One of the day's opponents: its team, how hard it is, the prize for a win, and the result once played. Its crest
/// and its ratings take turns, the slots one after the other.
/// </summary>
public sealed class ItemWorld : Component
{
    const float AlternateSeconds = 5;
    const int PrizeLines = 2;

    // A turn shrinks one small picture and grows another, which looks as smooth at this rate as at the window's.
    internal const int TurnFrameRate = 15;

    [Wired]
    internal KitButton BtnPlayMatch;

    [Wired]
    internal LocalizedText MatchResult;

    [Wired]
    internal Label teamName;

    [Wired]
    internal Label power;

    [Wired]
    internal Image alertDificulity;

    [Wired]
    Node loading;

    [Wired]
    internal Node content;

    [Wired]
    internal Label prize;

    [Wired]
    Image crest;

    [Wired]
    internal Node Over,
        Logo;

    [Wired]
    internal TmpItemOVR rate,
        strength;

    internal bool isLogo = true;

    // A routine rather than a tween: the five seconds between turns are still, and a waiting tween keeps the window
    // drawing at its full rate.
    Routine? alternation;

    internal ProfileClass? profileTeam;
    internal WorldGameMatch? WorldGameMatch;

    static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public void Init(WorldGameMatch? match)
    {
        Node.SetActive(true);
        WorldGameMatch = match;
        var bundle = MetaHandler.Instance.WorldGameClass.GetPrize(Node.SiblingIndex);
        prize.Text = bundle is null ? "" : PrizeText(bundle);
        ShowState();
        ShowOpponent();
    }

    /// <summary>Every amount a win pays, not only its coins: a slot may add gems or tickets.</summary>
    static string PrizeText(EarnShopClass bundle) =>
        string.Join(
            " + ",
            new (int amount, string key)[]
            {
                (bundle.coin, "Coin"),
                (bundle.gem, "Gem"),
                (bundle.ticket, "Ticket"),
                (bundle.lotteryTicket, "LotteryTicket"),
                (bundle.energy, "Energy"),
                (bundle.trainingPoint, "TrainingPoint"),
            }
                .Where(part => part.amount > 0)
                .Select(part => $"{part.amount.ToCurrency()} {part.key.GetLocalizedString()}")
        );

    public void SetPorfile(GetProfileResponse answer)
    {
        var opponent = new ProfileClass(answer);
        opponent.team = new(answer.team, answer.players, MetaHandler.Instance) { id = answer.id };
        if (!opponent.team.IsArrangeValid(withBench: false))
            opponent.team.MakeArrange(null, justLineup: true);
        profileTeam = opponent;
        ShowState();
        ShowOpponent();
    }

    void ShowState()
    {
        bool played = WorldGameMatch is { IsPlay: true };
        MatchResult.Node.SetActive(played);
        BtnPlayMatch.Node.SetActive(!played);
        if (!played)
            return;
        var result = WorldGameMatch!.stateWin;
        MatchResult.SetLocalized($"MatchResult{result}");
        MatchResult.Label!.Color = result switch
        {
            ResultMatch.W => Theme.Good,
            ResultMatch.L => Theme.Bad,
            _ => Theme.Text,
        };
    }

    void ShowOpponent()
    {
        bool isFound = profileTeam is not null;
        loading.SetActive(!isFound);
        content.KillTweens();
        content.SetActive(isFound);
        if (profileTeam?.team is not { } team)
            return;
        // The opponent's view grows in each time it is shown.
        content.Scale = Vector3.Zero;
        content.TweenScale(1, 0.35f);
        (teamName.Text, crest.Sprite) = (team.name, LeagueViews.Crest(team.logo));
        // As the strength badge writes it, so that the two never disagree.
        power.Text = $"{team.PowerArrange:###.#}";
        rate.Init(team.RateArrange, TmpOvrType.OvrArrange);
        strength.Init(team.PowerArrange, TmpOvrType.PowerArrange);
        alertDificulity.Color = Difficulty(Profile.team.PowerArrange - team.PowerArrange);
        ResetAlternation();
        if (Node.ActiveInHierarchy)
            alternation = After(AlternateSeconds, Alternate);
    }

    void Alternate()
    {
        isLogo = !isLogo;
        float delay = 0.1f * Node.SiblingIndex;
        var (going, coming) = isLogo ? (Over, Logo) : (Logo, Over);
        coming.SetActive(true);
        going
            .TweenScale(0, isLogo ? 0.75f : 0.5f)
            .Delayed(delay)
            .AtFrameRate(TurnFrameRate)
            .OnComplete(() => going.SetActive(false));
        coming.TweenScale(1, isLogo ? 0.5f : 0.75f).Delayed(delay).AtFrameRate(TurnFrameRate);
        alternation = After(AlternateSeconds, Alternate);
    }

    void ResetAlternation()
    {
        alternation?.Stop();
        (isLogo, Over.Scale, Logo.Scale) = (true, new(0), new(1));
        Over.SetActive(false);
        Logo.SetActive(true);
    }

    protected override void OnDisable() => ResetAlternation();

    public void OnClick_Profile()
    {
        if (string.IsNullOrEmpty(WorldGameMatch?.id))
            Toast.Show("در جستجوی تیم حریف");
        else if (profileTeam is not null)
            ProfilePopup.Open(profileTeam);
        else
            ProfilePopup.Open(WorldGameMatch.id);
    }

    internal static Color Difficulty(float lead) =>
        lead switch
        {
            <= -15 => new(1, 0, 0, 1),
            <= -5 => new(1, 125 / 255f, 0, 1),
            < 5 => new(1, 235 / 255f, 4 / 255f, 1),
            < 15 => new(125 / 255f, 1, 0, 1),
            _ => new(0, 1, 0, 1),
        };

    public void OnClick_Play()
    {
        if (WorldGameMatch is not { IsPlay: false } match)
            Toast.Show("شما با این تیم یکبار بازی کردید!");
        else if (profileTeam is not null)
            UiHandler.Instance.ChangeMenu<PreMatchMenuV2>().Init(match.id, profileTeam, TypeGamePlay.WorldGame);
    }

    protected override Element Build() =>
        Kit.Surface(
                new Column(
                    10,
                    new Node(Kit.Spinner(32).CenteredAt(Align.Center)).Grow().RefNode(out loading),
                    new Column(
                        8,
                        Kit.Tappable(
                            new Node(
                                Kit.Picture(Art.WindowIcon)
                                    .Size(128)
                                    .Ref(out crest)
                                    .CenteredAt(Align.Center)
                                    .RefNode(out Logo),
                                new Row(8, new TmpItemOVR(64).Ref(out rate), new TmpItemOVR(64).Ref(out strength))
                                    .CenteredAt(Align.Center)
                                    .Hidden()
                                    .RefNode(out Over)
                            ).Size(160, 128),
                            OnClick_Profile
                        ),
                        Kit.PlainLabel().Strong(22).Centered().Ref(out teamName),
                        new Row(
                            8,
                            Kit.Box(Color.White, 8).Size(16).Ref(out alertDificulity),
                            Kit.Text("WorldGamePower").Muted(),
                            Kit.Label().Strong().Ref(out power)
                        )
                    )
                        .Aligned(Align.Center)
                        .Grow()
                        .RefNode(out content),
                    Kit.Well(
                        new Column(
                            2,
                            Kit.Text("WorldGameWinPrize").Muted().Centered(),
                            // Room for two lines in every slot, so that a long prize moves no crest out of line.
                            Kit.Label()
                                .Strong()
                                .Centered()
                                .Wrapped()
                                .Ref(out prize)
                                .With(label => label.Height(PrizeLines * label.Measure("0").Y))
                        ).Padded(8, 6)
                    ),
                    // As tall as the button it stands for, so that a played slot keeps its crest in line with the others.
                    Kit.Label().Strong(24).Centered().Height(Theme.ControlHeight).Bound(out MatchResult),
                    Kit.Button("WorldGamePlay", Tone.Go, OnClick_Play).Ref(out BtnPlayMatch)
                ).Padded(14)
            )
            .Grow();
}
