namespace Zelvan.Game;

/// <summary>For developers: a button whose clicks roll its number up.</summary>
public sealed class TestAnimationTmpScoller : Component
{
    public int value = 10;
    public float duration = 1;

    int current;

    [Wired]
    RTLDigitScroller scroller;

    public void Click() => scroller.AnimateTo(current += value, duration);

    protected override Element Build() =>
        Kit.Button(Kit.Label("0").Having(new RTLDigitScroller(), out scroller), Tone.Neutral, Click);
}

/// <summary>For developers: a picture whose clicks fade it out and in.</summary>
public sealed class TestAnnn : Component
{
    [Wired]
    public Image img1;
    public Image? img2;
    public bool isDefualt;
    public float duration = 0.5f;

    public void Click()
    {
        img1.TweenColor(Color.White.WithAlpha(isDefualt ? 1 : 0), duration);
        isDefualt = !isDefualt;
    }

    protected override Element Build() => Kit.Tappable(new Image(Art.Ball).Ref(out img1), Click).Size(64);
}
