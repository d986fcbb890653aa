/*
 * Supplies small helpers of the prediction screen: the answer buttons, the ticket counter, and the
 * mapping from prize kinds to amounts and currencies. A button hands its guess to
 * PredictionGameMenu, and its Active and DeActive return sequences that a caller can chain with
 * other animation. The ticket counter copies the profile's tickets in Init and from then on runs
 * its own count, without writing to the profile.
 */
namespace Zelvan.Game;

/// <summary>Higher or Lower: sends its guess, and takes a look by how the guess went.</summary>
public sealed class AnswerButtonPredictionGame(PredictionGuess guess) : ActiveHandler
{
    public readonly PredictionGuess PredictionGuess = guess;

    [Wired]
    internal KitButton button;

    /// <summary>
    /// Looked up on first use and then kept, because Build discards the group that Fading hands
    /// out.
    /// </summary>
    OpacityGroup CanvasGroup => field ??= Node.Find<OpacityGroup>()!;

    /// <summary>
    /// A duration of 0 or less applies the end state at once and still returns an empty sequence,
    /// so a caller can chain the result in both cases. With a fade, the button is enabled after it
    /// has ended.
    /// </summary>
    public Sequence Active(float duration)
    {
        CanvasGroup.KillTweens();
        if (duration <= 0)
        {
            (CanvasGroup.Alpha, button.Interactable) = (1, true);
            SetActive(true);
            return new Sequence(this);
        }
        return new Sequence(this)
            .Append(CanvasGroup.TweenAlpha(1, duration).OnStart(() => SetActive(true)))
            .AppendCallback(() => button.Interactable = true);
    }

    public Sequence DeActive(float duration)
    {
        CanvasGroup.KillTweens();
        // Clicks are turned off before the fade starts, so a button on its way out cannot send a
        // guess.
        button.Interactable = false;
        if (duration <= 0)
        {
            CanvasGroup.Alpha = 0;
            SetActive(false);
            return new Sequence(this);
        }
        return new Sequence(this).Append(CanvasGroup.TweenAlpha(0, duration)).AppendCallback(() => SetActive(false));
    }

    public void ChangeState(StateVisualColor state) =>
        button.Tone = state switch
        {
            StateVisualColor.Yellow => Tone.Price,
            StateVisualColor.Green => Tone.Go,
            StateVisualColor.Red => Tone.Danger,
            StateVisualColor.Gray => Tone.Off,
            _ => Tone.Neutral,
        };

    public void OnClick_Answer()
    {
        // Guess returns whether the menu took the answer, and a tap that it refuses leaves the
        // tone as it was.
        if (UiHandler.Instance.GetMenu<PredictionGameMenu>().Guess(PredictionGuess))
            ChangeState(StateVisualColor.Yellow);
    }

    protected override Element Build() =>
        Kit.Button(
                PredictionGuess == PredictionGuess.Higher ? "PredictionHigher" : "PredictionLower",
                Tone.Neutral,
                OnClick_Answer
            )
            .WithIcon(PredictionGuess == PredictionGuess.Higher ? "emoji:up-arrow" : "emoji:down-arrow")
            .Size(210, 64)
            .Ref(out button)
            .Fading(out _);
}

/// <summary>The screen's own count of tickets, which shows a charge as it is made.</summary>
public sealed class ItemMenuTiket : Component
{
    [Wired]
    internal Label value;

    [Wired]
    Label decValue;

    /// <summary>
    /// Kept apart from Profile.ticket: ChangeAmount moves this number alone, and Init reads the
    /// profile afresh.
    /// </summary>
    public int amount;

    public void Init() => Show(amount = ProfileHandler.Instance.Profile.ticket);

    /// <summary>
    /// Takes a signed change: -3 on a count of 10 floats "-3" beside the number and leaves 7.
    /// </summary>
    public void ChangeAmount(int delta)
    {
        // A second charge can come while the label is still moving, so the old tweens are killed
        // and its place and colour are reset before it starts again.
        decValue.Node.KillTweens();
        decValue.Text = delta > 0 ? $"+{delta}" : $"{delta}";
        decValue.Color = Theme.Bad;
        decValue.Node.LocalPosition = Vector3.Zero;
        decValue.SetActive(true);
        // The fade starts at 0.75 s, near the end of the 0.9 s move, and the label is hidden once
        // both are done.
        new Sequence(decValue.Node)
            .Append(decValue.Node.TweenLocalY(-60, 0.9f).Eased(Ease.OutQuint))
            .Insert(0.75f, decValue.TweenColor(Theme.Bad with { A = 0 }, 0.225f).Eased(Ease.Linear))
            .AppendCallback(() => decValue.SetActive(false));
        Show(amount += delta);
        value.Node.KillTweens();
        new Sequence(value.Node)
            .Append(value.TweenColor(Theme.Bad, 0.2f))
            .Append(value.TweenColor(Theme.Text, 0.35f))
            .Insert(0, value.Node.TweenScale(1.1f, 0.25f).Eased(Ease.OutBack))
            .Insert(0.25f, value.Node.TweenScale(1, 0.6f).Eased(Ease.OutElastic));
    }

    void Show(int tickets) => value.Text = $"{tickets}";

    protected override Element Build() =>
        Kit.Chip(
                new Row(
                    8,
                    new Image(Art.Currency(CurrencyType.Ticket)).Size(34),
                    new Node(
                        Kit.Label().Heading().Ref(out value),
                        Kit.Label().Strong().Hidden().Floating().Ref(out decValue)
                    )
                )
            )
            .Height(52);
}

static class PredictionPrizes
{
    /// <summary>The amount of the prize's own kind; tickets and tokens count, unlike a bundle's main amount.</summary>
    public static int AmountOf(this EarnShopClass prize, ShopItemType kind) =>
        kind switch
        {
            ShopItemType.Coin => prize.Coin,
            ShopItemType.Gem => prize.Gem,
            ShopItemType.Ticket => prize.Ticket,
            ShopItemType.PlayToken => prize.PlayToken,
            ShopItemType.Energy => prize.Energy,
            ShopItemType.TrainingPoint => prize.TrainingPoint,
            _ => prize.GetAmount(),
        };

    /// <summary>
    /// A kind without a case of its own is drawn as a coin, whereas AmountOf falls back to the
    /// prize's GetAmount for it.
    /// </summary>
    public static CurrencyType Currency(this ShopItemType kind) =>
        kind switch
        {
            ShopItemType.Gem => CurrencyType.Gem,
            ShopItemType.Ticket => CurrencyType.Ticket,
            ShopItemType.PlayToken => CurrencyType.PlayToken,
            ShopItemType.Energy => CurrencyType.Energy,
            ShopItemType.TrainingPoint => CurrencyType.TrainingPoint,
            _ => CurrencyType.Coin,
        };
}
