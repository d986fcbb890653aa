namespace Zelvan.Game;

/// <summary>
/// Leads the player one step at a time: the screen dims but for a hole over one control, a dialog says what to do,
/// and a tap on the hole runs that control's click and then the next step. Taps never pass through the overlay.
/// </summary>
public sealed partial class TutorialHandler : ActiveHandler
{
    /// <summary>Test builds report their steps apart from the players'.</summary>
    public bool IsTest = GameSettings.Current.Test;

    string EventPrefix => IsTest ? "TOnBoarding" : "OnBoarding";
    const float MaskSeconds = 0.3f;
    const float HandDelay = 3;
    const float ScreenShotInset = 40;

    public static TutorialHandler Instance { get; private set; }

    /// <summary>The squad sizes that tell, on a resumed tutorial, whether the first card was crafted already.</summary>
    public int countCarfed = 27,
        countNeedForCard = 30;

    public float incSpaceMask = 5;

    public string nameStep = "Step1_0";
    public int indexStep,
        subindexStep;
    Action? nextStep;
    Action? action;
    bool canClickOnMask;
    bool canDeActiveMask = true;
    bool canOnClickDialog;
    bool isNextStepDialog = true;
    int lastStep = -1;

    /// <summary>The analytics step reported last, under which others report their sub-steps.</summary>
    public int LastStep => lastStep;

    static UiHandler Ui => UiHandler.Instance;
    static ProfileClass Profile => ProfileHandler.Instance.Profile;

    /// <summary>Whether a chain of steps is running.</summary>
    public bool IsRunning => Node.ActiveSelf;

    /// <summary>Whether the hole has arrived over its target and waits for a tap.</summary>
    public bool IsWaitingOnMask => canClickOnMask && objParentMask.ActiveSelf;

    void Step(string name, int index, int sub, Action? next)
    {
        (nameStep, indexStep, subindexStep, nextStep) = (name, index, sub, next);
        canClickOnMask = false;
    }

    void OpenDriver()
    {
        if (!Node.ActiveSelf)
            SetActive(true);
    }

    void EndChain()
    {
        ClearStep();
        SetActive(false);
    }

    /// <summary>Shows the step's dialog, or hides the one still showing when the step has none.</summary>
    public void SetTutorial(Action? _action = null, params object?[] arguments)
    {
        if (DataController.Instance.DSOUI.GetTutorial(indexStep, subindexStep) is { } tutorial)
            SetDialog(tutorial, arguments);
        else
            DialogDeActive();
        action = _action;
    }

    /// <summary>A step with a picture shows it in place of the dialog, and a tap on it always goes on.</summary>
    void SetDialog(Tutorial tutorial, object?[] arguments)
    {
        if (tutorial.ssSprite is { } picture)
        {
            dialogHandler.SetActive(false);
            ScreenShot.Sprite = picture;
            var (panel, place) = (screenShotPanel, tutorial.Position.Point());
            panel.SetAnchors(place, place);
            panel.Pivot = place;
            panel.AnchoredPosition = new Vector2(0.5f - place.X, 0.5f - place.Y) * 2 * ScreenShotInset;
            panel.SetActive(true);
            (canOnClickDialog, isNextStepDialog) = (true, true);
            return;
        }
        HideScreenShot();
        dialogHandler.Init(tutorial, arguments);
        canOnClickDialog = tutorial.canCloseDialog;
        isNextStepDialog = tutorial.isNextStepDialog;
    }

    void HideScreenShot()
    {
        screenShotPanel.SetActive(false);
        ScreenShot.Sprite = null;
    }

    /// <summary>Moves the hole onto the target; a tap there runs <paramref name="_action"/> (or the step's) and the next step.</summary>
    public void SetMask(Node target, Action? _action = null, float margin = -1, float delay = MaskSeconds)
    {
        if (_action is not null)
            action = _action;
        objParentMask.SetActive(true);
        canClickOnMask = false;
        Hand.KillTweens();
        Hand.SetActive(false);
        // It starts as an opening over the whole screen and closes in on the target, following it while it settles.
        (maskTarget, maskMargin, maskClock, hasArrived) = (target, margin < 0 ? incSpaceMask : margin, -delay, false);
        FollowTarget();
    }

    Node? maskTarget;
    bool hasArrived;
    float maskMargin,
        maskClock;

    /// <summary>Each frame: the hole eases from the whole screen onto its target, and then keeps to it.</summary>
    void FollowTarget()
    {
        var screen = objParentMask.WorldRect;
        if (maskTarget is not { } target)
            return;
        maskClock += Time.RealDelta;
        float t = Math.Clamp(maskClock / MaskSeconds, 0, 1);
        t = 1 - (1 - t) * (1 - t);
        var aim = target.WorldRect;
        var scale = objParentMask.WorldScale.X;
        var size = Vector2.Lerp(screen.Size, aim.Size + new Vector2(maskMargin * scale), t);
        var center = Vector2.Lerp(screen.Center, aim.Center, t);
        unMask.Node.Position = new(center, 0);
        unMask.Node.Width = size.X / scale;
        unMask.Node.Height = size.Y / scale;
        // A target still scrolling into view is waited for.
        if (maskClock >= MaskSeconds && !hasArrived && screen.Contains(aim.Center))
            Arrived();

        void Arrived()
        {
            hasArrived = canClickOnMask = true;
            if (!target.ActiveInHierarchy)
                SendStepError($"{nameStep} target hidden");
            Hand.Position = new(unMask.Node.WorldRect.Center - new Vector2(0, unMask.Node.WorldRect.Height / 2), 0);
            Hand.TweenScale(1, 0).Delayed(HandDelay).OnStart(() => Hand.SetActive(canClickOnMask));
            OfferSkip();
        }
    }

    public void SetTouchBlocker(bool isOn)
    {
        if (blockerTouch.ActiveSelf != isOn)
            blockerTouch.SetActive(isOn);
    }

    public void DeActiveMask()
    {
        objParentMask.SetActive(false);
        btnSkip.SetActive(false);
        maskTarget = null;
    }

    public void DialogDeActive()
    {
        dialogHandler.SetActive(false);
        HideScreenShot();
    }

    /// <summary>The button of the control under the hole, which a press on the hole presses too.</summary>
    internal Button? TargetButton =>
        canClickOnMask && maskTarget is { } target ? target.Get<Button>() ?? target.Find<Button>() : null;

    int skipTimer;

    /// <summary>When the remote switch allows it, a hole left untapped for a while offers to skip its step.</summary>
    void OfferSkip()
    {
        var active = MetaHandler.Instance.ActiveHandler;
        if (!active.IsActiveSkipButtonInTutorial || !Node.ActiveSelf)
            return;
        int timer = ++skipTimer;
        var target = maskTarget;
        SpecialHandler.Instance.ToNextTime(
            () =>
            {
                if (timer == skipTimer && maskTarget == target && IsWaitingOnMask)
                    btnSkip.SetActive(true);
            },
            active.DurationShowSkipButtonInTutorial
        );
    }

    /// <summary>Skipping a step does what its hole would have: the step's action, then the next step.</summary>
    public void OnClick_Skip()
    {
        btnSkip.SetActive(false);
        OnClick_Mask();
    }

    /// <summary>Reports the step to analytics, remembering its number for the sub-steps that others report.</summary>
    public void ChangeStep(int step, string title, bool changeLastStep = true)
    {
        if (changeLastStep && step != lastStep)
            lastStep = step;
        var text = $"{EventPrefix}:{step}-{title}";
        AnalyticsHandler.SendEvent(text);
        Log.Info($"Event_OnBording:``{text}``");
    }

    /// <summary>A sub-step of the step reported last; nothing before the first one.</summary>
    public void SetOtherStep(string title)
    {
        if (lastStep != -1)
            ChangeStep(lastStep, title, false);
    }

    public void SetOtherStep(int step, string title) => ChangeStep(step, title, false);

    public void SendStepError(string text) =>
        AnalyticsHandler.SendError(ErrorSeverity.Error, $"Tutorial-BugHandler:{lastStep}-{text}");

    /// <summary>Reports a sub-step while the first-run tutorial runs; others call it from their own flows.</summary>
    public static void Report(string title)
    {
        if (!Profile.isEndTutorial && Instance is { } tutorial)
            tutorial.SetOtherStep(title);
    }

    /// <summary>Moves the side bar's highlight from one tab to another without a tap.</summary>
    public void ChangePreviewSideButton(NameMenu before, NameMenu after)
    {
        if (Ui.CurrentMenuController is not { } frame)
            return;
        foreach (var marker in frame.GetSideMenu(before).FindAll<ChangeStateUi>())
            marker.Init(false);
        foreach (var marker in frame.GetSideMenu(after).FindAll<ChangeStateUi>())
            marker.Init(true);
    }

    public void OnClick_Mask()
    {
        if (!canClickOnMask)
            return;
        Hand.SetActive(false);
        canClickOnMask = false;
        if (canDeActiveMask)
            DeActiveMask();
        DialogDeActive();
        if (action is { } due)
        {
            SetOtherStep("0:OnClick Mask action");
            due();
            SetOtherStep("0:OnClick Mask action OK");
        }
        if (nextStep is { } next)
            SpecialHandler.Instance.ToNextFrame(() =>
            {
                SetOtherStep("0:OnClick Mask nextStep");
                next();
                SetOtherStep("0:OnClick Mask nextStep Ok");
            });
    }

    public void OnClick_Dialog()
    {
        if (!canOnClickDialog)
            return;
        DialogDeActive();
        if (!isNextStepDialog)
            return;
        action?.Invoke();
        if (nextStep is { } next)
            SpecialHandler.Instance.ToNextFrame(next);
    }

    static void Click(Node target)
    {
        if ((target.Get<Button>() ?? target.Find<Button>()) is { } button)
            button.Click();
    }

    protected override void OnAttached() => Instance = this;
}
