/*
 * Slides the frame's top bar, profile preview, side tabs and back button in and out, and brings up
 * reward counters for a short while. Each movement goes through Slide, which ties the panel's
 * active state to its tween. The reward routine raises the bar with ShowTopMenu when it is hidden,
 * waits, and then undoes what it showed, calling two hooks that a derived frame may override.
 */
using System.Collections;

namespace Zelvan.Game;

// Each request stops the slide before it, whose callbacks then never run: the last request decides.
partial class BaseMenuController
{
    const float duration = 0.35f;
    const float BarSeconds = 0.2f;
    const float BarLift = 90;
    const float RewardShowSeconds = 2;
    const Ease showEase = Ease.OutCubic;
    const Ease hideEase = Ease.OutExpo;

    Routine? tempMenuRoutine;

    public bool IsTopMenuVisible { get; private set; } = true;

    public void ShowTopMenu(bool _isActive)
    {
        // Holds what was last asked for, not where the bar is: it changes before the tween has
        // moved anything.
        IsTopMenuVisible = _isActive;
        if (!_isActive)
            TopMenu.RefreshCurrentState();
        foreach (var half in (Node[])[TopMenu.CurrencyTop.Node, TopMenu.PreviewTop.Node])
            Slide(half, _isActive, () => half.TweenAnchoredY(_isActive ? 0 : BarLift, BarSeconds).Eased(Ease.OutCubic));
    }

    public void ShowPreviewProfile(bool _isActivePreviewProfile)
    {
        PreviewProfile.Init();
        var preview = PreviewProfile.Node;
        // Hidden means one full width further left: a preview 300 wide rests at 16 and leaves to
        // -284.
        float x = _isActivePreviewProfile ? SideMargin : SideMargin - preview.Width;
        Slide(preview, _isActivePreviewProfile, () => preview.TweenAnchoredX(x, BarSeconds).Eased(Ease.OutCubic));
    }

    /// <summary>Shows the counters that rewards are about to fly to, for as long as they fly.</summary>
    public void ShowTempRewardIcon(params RewardType[] _type)
    {
        tempMenuRoutine?.Stop();
        tempMenuRoutine = StartRoutine(TempShowMenuRoutine(RewardShowSeconds, _type));
    }

    protected virtual IEnumerator TempShowMenuRoutine(float seconds, RewardType[] _type)
    {
        bool wasHidden = !IsTopMenuVisible;
        if (wasHidden)
            TopMenu.SetState(StateTopMenu.OffAll);
        foreach (var kind in _type)
            TopMenu.ForceShowIcon(
                kind,
                true,
                !TopMenu.IsRewardTypeVisibleInCurrentState(kind),
                BaseTopMenu.CounterWidth
            );
        if (wasHidden)
        {
            ShowTopMenu(true);
            OnTempShowStart();
            // Outlasts the bar's slide of 0.2 seconds, so a bar that was hidden stays for 2.3
            // seconds in all and one already showing for 2.
            yield return Pause.Seconds(0.3f);
        }
        yield return Pause.Seconds(seconds);

        // The state may have changed during the wait. If it is no longer OffAll, something else
        // now wants the bar, so it stays and only the extra counters go.
        bool hidesAgain = wasHidden && TopMenu.laseState == StateTopMenu.OffAll;
        OnTempShowEnd();
        if (hidesAgain)
        {
            ShowTopMenu(false);
            yield break;
        }
        // Worked out afresh, because a counter that was extra at the start may belong to the state
        // that holds now.
        var guests = Array.FindAll(_type, kind => !TopMenu.IsRewardTypeVisibleInCurrentState(kind));
        foreach (var kind in guests)
            TopMenu.ForceShowIcon(kind, false, true, BaseTopMenu.CounterWidth);
        if (guests.Length > 0)
            yield return Pause.Seconds(0.35f);
        TopMenu.RefreshCurrentState();
    }

    protected virtual void OnTempShowStart() { }

    protected virtual void OnTempShowEnd() { }

    // Hiding the frame ends the routine before it can tidy up.
    protected override void OnDisable() => OnTempShowEnd();

    void ShowSideMenu(bool show)
    {
        pager.SetActive(show);
        SlideAtTheLeft(Slider, show);
    }

    void ShowBackButton(bool show) => SlideAtTheLeft(back, show);

    static void SlideAtTheLeft(Node panel, bool show) =>
        Slide(
            panel,
            show,
            () => panel.TweenAnchoredX(show ? SideMargin : -panel.Width, duration).Eased(show ? showEase : hideEase)
        );

    /// <summary>
    /// The tween comes as a function so that it is made after KillTweens; one made by the caller
    /// beforehand would be killed with the old ones.
    /// </summary>
    static void Slide(Node panel, bool show, Func<Tween> move)
    {
        panel.KillTweens();
        // The panel is active throughout either movement: a show turns it on at the start, a hide
        // turns it off only at the end.
        if (show)
            move().OnStart(() => panel.SetActive(true));
        else
            move().OnComplete(() => panel.SetActive(false));
    }
}
