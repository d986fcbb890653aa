/*
 * Draws a value on a badge whose picture and ink follow the tier of that value. The Init overloads
 * set it at once, and InitAsync first counts from the old value when that makes sense. Both go
 * through Interrupt, which stops a running count and raises the version, so the latest call
 * decides what stays on screen. Show and Wear do the drawing for all of them.
 */
namespace Zelvan.Game;

/// <summary>A rating or a power on the badge of its tier, with a title. It can count from one value to the next.</summary>
public sealed class TmpItemOVR(float size = 64) : Component
{
    /// <summary>
    /// Not a rating: it is drawn as a question mark on the hidden badge.
    /// </summary>
    const float Unknown = -1;
    /// <summary>
    /// The rate whose tier supplies the badge for hidden and unknown values.
    /// </summary>
    const float HiddenLook = 44;

    /// <summary>0 while it is hidden.</summary>
    public float Ovr;
    public TmpOvrType OvrType;

    public Label txtValueOvr = Kit.Label();
    public Image backOvr = Kit.Picture();
    public LocalizeStringEventUI Title = new();

    public float delayDuration;
    public float minDuration = 0.25f;
    public float maxDuration = 0.8f;
    public float durationPerUnit = 0.02f;
    public float scaleUp = 1.3f;
    public float scaleUpTime = 0.3f;
    public float scaleDownTime = 0.25f;
    public float backFadeOutTime = 0.15f;
    public float backFadeInTime = 0.1f;

    bool isInline;

    /// <summary>Counts the changes, so that a count that was overtaken does not put its own value back.</summary>
    int version;

    /// <summary>
    /// Goes by the enum member's name, so a new type with Power in it counts as a power by itself;
    /// the four side types have to be listed.
    /// </summary>
    bool IsPower => $"{OvrType}".Contains("Power") || IsSidePower;
    bool IsSidePower => OvrType is TmpOvrType.Def or TmpOvrType.Atk or TmpOvrType.DefArrange or TmpOvrType.AtkArrange;

    /// <summary>One whose title stands beside it rather than under it.</summary>
    public static TmpItemOVR Inline(float size = 44) => new(size) { isInline = true };

    public void Init(float value, TmpOvrType type)
    {
        Interrupt();
        (Ovr, OvrType) = (value, type);
        SetBackTitle();
        // Must follow SetBackTitle, which would otherwise leave -1 on the badge.
        if (value == Unknown)
            txtValueOvr.Text = "?";
    }

    public void Init(int value, TmpOvrType type) => Init((float)value, type);

    public void Init(decimal value, TmpOvrType type) => Init((float)value, type);

    public void Init(TmpOvrType type)
    {
        // Sets Ovr to 0 before hiding, so the next InitAsync does not count up from a value nobody
        // saw.
        Init(0, type);
        Hide();
    }

    public void Hide() => Show(HiddenLook, "<size=110%>?");

    /// <summary>
    /// One decimal at most: 84 stays "84" and 84.26 becomes "84.3".
    /// </summary>
    public void SetBackTitle() => Show(Ovr, Ovr == 0 ? "–" : $"{Ovr:###.#}");

    public bool CanRunAnim(float value) => Ovr > 0 && Ovr != value;

    public async Task InitAsync(float value, TmpOvrType type, bool animate = true)
    {
        int mine = Interrupt();
        if (animate && CanRunAnim(value) && value > 1)
            await Count(Ovr, value);
        // If this call drew version 6 and another Init made it 7 during the count, the older value
        // is dropped.
        if (mine == version && !IsDestroyed)
            Init(value, type);
    }

    public async Task SetBackTitleAsync(bool animate)
    {
        // No fade when the new value wears the same badge.
        if (backOvr.Sprite == Tier(Ovr).BackOvr)
            return;
        if (animate)
            await backOvr.TweenAlpha(0, backFadeOutTime);
        Wear(Ovr);
        if (animate)
            await backOvr.TweenAlpha(1, backFadeInTime);
    }

    protected override Element Build()
    {
        txtValueOvr.Strong(MathF.Round(size * 0.36f)).Centered().Fill((size * 0.1f, 0f));
        var badge = backOvr.Holding(txtValueOvr).Size(size);
        var title = Title.Label!.Muted(isInline ? Theme.MutedSize : Theme.SmallSize);
        return isInline
            ? new Row(8, badge, Title).Height(size)
            : new Node(badge.At(Align.Top), title.Centered().Dock(Align.Bottom, 22)).Size(size + 24, size + 22);
    }

    NodePlayerSetting Tier(float value) =>
        CardLooks.DSOUI.GetOvr(value == Unknown || value == 0 ? HiddenLook : value, IsPower);

    void Show(float value, string text)
    {
        Wear(value);
        Title.SetLocalizedStringOrText($"{OvrType}");
        txtValueOvr.Text = text;
    }

    void Wear(float value)
    {
        var tier = Tier(value);
        (backOvr.Sprite, txtValueOvr.Color) = (tier.BackOvr, Art.RarityColors(tier.PlayerRarity).Ink);
    }

    int Interrupt()
    {
        // A count stopped halfway would leave the label enlarged, so its scale is put back to 1.
        txtValueOvr.Node.KillTweens();
        txtValueOvr.Scaled(1);
        return ++version;
    }

    Sequence Count(float from, float to)
    {
        string tint = to > from ? "#00FF00" : "#FF0000";
        // At 0.02 seconds a unit, 60 to 90 takes 0.6 seconds; 60 to 65 is raised from 0.1 to 0.25,
        // and 40 to 90 is cut from 1 to 0.8.
        float seconds = Math.Clamp(durationPerUnit * Math.Abs(to - from), minDuration, maxDuration);
        var text = txtValueOvr.Node;
        return new Sequence(text)
            .AppendInterval(delayDuration)
            .Append(text.TweenScale(scaleUp, scaleUpTime))
            .Append(Tweens.To(() => from, now => txtValueOvr.Text = $"<color={tint}>{now:F1}</color>", to, seconds))
            .Append(text.TweenScale(1, scaleDownTime));
    }
}
