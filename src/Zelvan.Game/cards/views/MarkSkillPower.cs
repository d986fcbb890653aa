/*
 * Shows a title and number on a plate that fades in and out. Both Init overloads go through Show,
 * which fills the ItemValue and resets the plate to its default colour, so SetState has to come
 * after Init.
 */
namespace Zelvan.Game;

/// <summary>A plate that repeats one of a card's numbers, larger, and is coloured by how it compares.</summary>
public sealed class MarkSkillPower : ActiveHandler
{
    Image backMarker;
    OpacityGroup opacity;

    public ItemValue ItemValue => Node.Find<ItemValue>()!;

    public void Init(PredictionAbility ability, int value) => Show(new($"{ability}", value), isTitleKey: true);

    public void Init(ParametrItemValue parametr) => Show(parametr, isTitleKey: false);

    public void SetState(StateVisualColor state) => backMarker.Sprite = CardLooks.DSOUI.GetVisualMarkAbility(state);

    /// <param name="from">Anything but -1 starts from nothing.</param>
    public Sequence Active(float duration, float from = -1)
    {
        // The value of from is not used as an alpha: 0.5 starts from 0 just as 0 does, while -1
        // goes on from the present alpha.
        if (from != -1)
            opacity.Alpha = 0;
        return Fade(1, duration).OnStart(() => SetActive(true));
    }

    public Sequence DeActive(float duration) => Fade(0, duration).OnComplete(() => SetActive(false));

    public void ForceDeActive()
    {
        // Stops the fade first, so that it cannot raise the alpha again after this.
        opacity.KillTweens();
        opacity.Alpha = 0;
        SetActive(false);
    }

    protected override Element Build() =>
        new Image { Fit = ImageFit.Stretch }
            .Ref(out backMarker)
            .Holding(CardCharecters.Figure(22, 13, 56).With(figure => figure.ChangeColor(Theme.Text)))
            .Size(60, 54)
            .Floating()
            .Fading(out opacity);

    void Show(ParametrItemValue parametr, bool isTitleKey)
    {
        ItemValue.Init(parametr, isTitleKey);
        SetState(StateVisualColor.Default);
    }

    Sequence Fade(float alpha, float duration)
    {
        // Ends the previous fade, so that two never pull the alpha in different directions.
        opacity.KillTweens();
        return new Sequence(opacity).Append(opacity.TweenAlpha(alpha, duration)).Unscaled();
    }
}
