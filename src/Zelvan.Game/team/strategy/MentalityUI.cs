/*
 * Edits the mentality of a strategy as a whole percentage of attack; the defence gets what is left
 * of 100. Init puts the stored amount on the slider, and the arrows only move that slider.
 * ChangeSlider, which also listens to the slider's Changed event, updates the texts and writes the
 * amount straight into the strategy object it was given.
 */
namespace Zelvan.Game;

/// <summary>The slider between all-out defence and all-out attack.</summary>
public sealed class MentalityUI : Component
{
    [Wired]
    LocalizeStringEventUI Strategy;

    [Wired]
    internal Slider Slider;

    [Wired]
    internal Label DefenceAmount;

    [Wired]
    internal Label AttackAmount;

    [Wired]
    internal Stepper stepper;

    StrategyClass? StrategyClass;

    public bool ReadOnly { get; init; }

    static StrategyData Data => MetaHandler.Instance.StrategyData;

    public void Init(StrategyClass strategy)
    {
        // Reading Node gets the view built, so that the slider and labels exist before they are
        // used below.
        _ = Node;
        StrategyClass = strategy;
        SetSliderValue(strategy.Mentality);
        // Fills the texts here without relying on the slider to report a change.
        ChangeSlider();
    }

    public void ChangeSlider()
    {
        int amount = GetSliderValue();
        // Without a strategy, or a mentality for this amount, both the texts and the stored value
        // stay as they were.
        if (StrategyClass is null || Data.GetMentality(amount) is not { } mentality)
            return;
        Strategy.SetLocalizedStringOrText(mentality.title);
        (AttackAmount.Text, DefenceAmount.Text) = ($"{amount}%", $"{100 - amount}%");
        StrategyClass.Mentality = amount;
    }

    public void NextMentality() => MoveTo(Data.GetNextMentality(GetSliderValue()));

    public void PreviousMentality() => MoveTo(Data.GetPreviousMentality(GetSliderValue()));

    public void SetSliderValue(int amount) => Slider.Value = amount / 100f;

    public int GetSliderValue() => (int)MathF.Round(Slider.Value * 100);

    protected override Element Build() =>
        new Column(
            4,
            new Stepper(Kit.Label().Bound(out Strategy), PreviousMentality, NextMentality, ReadOnly).Ref(out stepper),
            new Row(
                20,
                End("MentalityDefence", Theme.Accent, out DefenceAmount),
                Kit.Slider().Grow().Ref(out Slider),
                End("MentalityAttack", Theme.Bad, out AttackAmount)
            ).LeftToRight()
        );

    protected override void OnAttached()
    {
        Slider.Interactable = !ReadOnly;
        Slider.Changed += _ => ChangeSlider();
        if (ReadOnly)
            ShowAsShares();
    }

    /// <summary>
    /// Without a handle a fill reads as the share of the end it starts from: the attack's fills from its own end, in its
    /// colour, and the defence's is the rest of the bar, in its.
    /// </summary>
    void ShowAsShares()
    {
        if (Slider.FillImage is not { } fill || fill.Node.Parent?.Get<Image>() is not { } track)
            return;
        fill.FillFrom = FillFrom.Right;
        fill.Shade(Tone.Danger);
        track.Shade(Tone.Neutral);
    }

    static Element End(string key, Color color, out Label amount) =>
        new Column(
            -4,
            Kit.Label().Strong().Centered().Tinted(color).Ref(out amount),
            Kit.Text(key).Muted(Theme.SmallSize).Centered()
        ).Width(48);

    void MoveTo(StrategyItemData? mentality)
    {
        // Goes to the middle of the range: 40 to 60 gives 50. Math.Round takes a half to the even
        // number, so 41 to 60 gives 50 as well. A null mentality, or a range without exactly two
        // numbers, leaves the slider alone.
        if (mentality?.range is [var from, var to])
            SetSliderValue((int)Math.Round((from + to) / 2.0));
    }
}
