/*
 * Moves a popup's panel in and out while its backdrop fades. Animation is the entry for both
 * directions: with IsAnim off it reports at once, otherwise it raises IsRunAnim, stops running
 * tweens and starts AnimationShow or AnimationHide. The panel's slide calls EndMoving on
 * completion, which clears the flag that DeActive and WhenSettled check. SetDefult has to come
 * before the first show, since the panel returns to the pose noted there.
 */
namespace Zelvan.Game;

partial class BasePopup
{
    const int SoundLayer = 2;

    public bool IsAnim = true;

    protected float showDuration = 0.3f;
    protected float hideDuration = 0.25f;
    protected Ease showAnim = Ease.OutCubic;
    protected Ease hideScaleAnim = Ease.Linear;
    protected Ease hideAnim = Ease.Linear;
    protected Ease typeShowBackColor = Ease.OutQuad;
    protected Ease typeHideBackColor = Ease.Linear;
    protected Node? backPopup;
    protected Image? imgBack;
    protected Vector3? defaultScale;
    protected Vector3? defaultPosition;
    protected Color? defaultBackColor;
    protected float durationAnimToEnd;
    protected bool isSetDefult;

    public bool IsRunAnim { get; set; }

    /// <summary>
    /// Seconds left, clamped at zero: a show started at 10.0 with 0.3 gives 0.2 at 10.1.
    /// </summary>
    public float GetDurationTimeToEndAnim => Math.Max(0, durationAnimToEnd - Time.Real);

    /// <summary>
    /// True from the start of a show until a hide or DeActive, so also while resting open. DeActive
    /// reads it to notice a reopening.
    /// </summary>
    bool isRising;

    /// <summary>The back key came while the popup was still opening, and is taken once it has opened.</summary>
    bool escapeWaits;

    /// <summary>
    /// Whole-number division: a height of 1081 gives -540.
    /// </summary>
    static float BelowScreen => -((int)Screen.Height / 2);

    /// <summary>Comes to the front and, the first time, notes its resting pose.</summary>
    public virtual void SetDefult()
    {
        SetAsLastPopup();
        if (isSetDefult)
            return;
        isSetDefult = true;
        imgBack ??= Node.Get<Image>();
        // Noted before any fade, because a finished hide leaves the alpha at 0.
        defaultBackColor = imgBack?.Color;
        if (!IsAnim)
            return;
        backPopup ??= Node.Children.FirstOrDefault();
        defaultPosition ??= backPopup?.LocalPosition;
        defaultScale ??= backPopup?.Scale;
    }

    /// <param name="_res">Told at once of a show, and of a hide when it has ended.</param>
    public virtual void Animation(bool _isShow, Action<bool>? _res)
    {
        (isRising, escapeWaits) = (_isShow, false);
        if (!IsAnim)
        {
            _res?.Invoke(_isShow);
            if (_isShow)
                canScroll = false;
            else
                Scene.AtEndOfFrame(() => canScroll = true);
            return;
        }

        IsRunAnim = true;
        StopMoving();
        defaultBackColor ??= imgBack?.Color;
        if (_isShow)
        {
            AnimationShow();
            // Told while the panel still rises, as SetActive must show the node first; a hide
            // waits, or the node would vanish mid-slide.
            _res?.Invoke(true);
        }
        else
            AnimationHide(() => _res?.Invoke(false));
    }

    public virtual void AnimationShow()
    {
        // ActiveWithoutAnimation comes here directly, perhaps in the middle of a hide.
        StopMoving();
        imgBack?.TweenAlpha(defaultBackColor?.A ?? 0, showDuration).Eased(typeShowBackColor).Unscaled();
        durationAnimToEnd = Time.Real + showDuration;
        AudioHanlder.Instance?.PlayOneShot(SoundLayer, SourceMusicType.ShowPopup, 1);
        if (backPopup is null || defaultPosition is not { } rest || defaultScale is not { } scale)
            return;
        backPopup
            .TweenLocalY(rest.Y, showDuration)
            .From(BelowScreen)
            .Eased(showAnim)
            .Unscaled()
            .OnComplete(() => EndMoving(true));
        backPopup.TweenScale(scale, showDuration).From(Vector3.Zero).Eased(showAnim).Unscaled();
    }

    public virtual void AnimationHide(Action? _res)
    {
        imgBack?.TweenAlpha(0, hideDuration).Eased(typeHideBackColor);
        durationAnimToEnd = Time.Real + hideDuration;
        backPopup?.TweenScale(0, hideDuration).Eased(hideScaleAnim).Unscaled();
        backPopup
            ?.TweenLocalY(BelowScreen, hideDuration)
            .Eased(hideAnim)
            .Unscaled()
            .OnComplete(() =>
            {
                // The flag is cleared first, so the callback already finds the popup settled.
                EndMoving(false);
                _res?.Invoke();
            });
    }

    public virtual void EndAnimComplate(bool _isShow) { }

    /// <summary>The back key: a popup that is still opening takes it once it has opened; one that closes has gone.</summary>
    public void TakeEscape()
    {
        if (!(IsAnim && IsRunAnim))
            OnEscape?.Invoke();
        else if (isRising)
            escapeWaits = true;
    }

    void StopMoving()
    {
        imgBack?.KillTweens();
        backPopup?.KillTweens();
    }

    void EndMoving(bool shown)
    {
        (IsRunAnim, durationAnimToEnd) = (false, 0);
        EndAnimComplate(shown);
        if (shown && escapeWaits)
        {
            // Cleared before the call so one key press acts once; IsRunAnim is false by now, so
            // DeActive is not refused.
            escapeWaits = false;
            OnEscape?.Invoke();
        }
    }
}
