namespace Zelvan.Game;

/// <summary>The spin button: a tap spins once, a long press switches spinning by itself on or off.</summary>
public sealed class AutoSpinButton : Component, IPressHandler, IHoverHandler
{
    public SlotMachineManager slotMachine;
    public Image buttonImage;

    /// <summary>The button's edge under its face, in the colour of its state.</summary>
    public Image? buttonEdge;
    public Label txtState;
    public Node? buttonTransform;
    public Sprite? normalSprite,
        autoActiveSprite,
        disabledSprite;
    public string normalText = "حمله";
    public string autoActiveText = "توقف";
    public string disabledText = "در حال حمله";
    public float holdThreshold = 0.6f;
    public Vector3 pressedOffset = new(0, -Theme.ButtonDepth, 0);
    public float animationDuration = 0.15f;

    float pointerDownTime;
    bool isPointerDown,
        isLongPressTriggered;
    Vector3? defaultPosition;
    Routine? move;
    Vector3 heading;

    Cursor IPointerHandler.Cursor => Cursor.Hand;

    Node Moving => buttonTransform ?? Node;

    Vector3 Rest => defaultPosition ??= Moving.AnchoredPosition.WithZ();

    bool IsManualSpin => slotMachine.IsSpinning && !slotMachine.IsAutoSpin;

    bool CannotPlay => slotMachine.Context is { CanPlay: false };

    /// <summary>
    /// How long the finger has been down, on the real clock: slow frames hold game time back, and a hold that lasts
    /// through them is still a long press.
    /// </summary>
    float Held => Time.Real - pointerDownTime;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsManualSpin || CannotPlay)
            return;
        (isPointerDown, isLongPressTriggered, pointerDownTime) = (true, false, Time.Real);
        AnimateToPosition(Rest + pressedOffset);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!isPointerDown)
            return;
        isPointerDown = false;
        if (CannotPlay)
        {
            CheckAndResetPosition();
            return;
        }
        // A long press whose release comes in the same frame as its threshold, or with its press in one slow frame, is
        // still a long press, not a tap.
        if (!isLongPressTriggered && (pointer.HeldFor ?? Held) >= holdThreshold)
        {
            isLongPressTriggered = true;
            SetAutoMode(!slotMachine.IsAutoSpin);
        }
        else if (!isLongPressTriggered)
        {
            if (slotMachine.IsAutoSpin)
                slotMachine.IsAutoSpin = false;
            else
                slotMachine.TrySpin().Forget();
        }
        CheckAndResetPosition();
    }

    public void OnPointerEnter(PointerEvent pointer) { }

    public void OnPointerExit(PointerEvent pointer)
    {
        isPointerDown = false;
        CheckAndResetPosition();
    }

    public void SetAutoMode(bool active)
    {
        slotMachine.IsAutoSpin = active;
        if (active && !slotMachine.IsSpinning)
            slotMachine.TrySpin().Forget();
    }

    protected override void Awake() => _ = Rest;

    protected override void OnEnable() => ResetPress();

    protected override void OnDisable() => ResetPress();

    protected override void Update()
    {
        if (isPointerDown && !isLongPressTriggered && Held >= holdThreshold)
        {
            isLongPressTriggered = true;
            SetAutoMode(!slotMachine.IsAutoSpin);
        }
        UpdateVisuals();
    }

    void UpdateVisuals()
    {
        var (sprite, text, pressed) =
            slotMachine.IsAutoSpin ? (autoActiveSprite, autoActiveText, true)
            : !slotMachine.IsSpinning ? (normalSprite, normalText, false)
            : (disabledSprite ?? normalSprite, disabledText, true);
        if (sprite is not null && buttonImage.Sprite != sprite)
            buttonImage.Sprite = sprite;
        if (txtState.Text != text)
            txtState.Text = text;
        // Dark ink on the green of the idle button, light on the others.
        txtState.Color = pressed ? Theme.Text : Tone.Go.Ink;
        buttonEdge?.Color = (
            slotMachine.IsAutoSpin ? Tone.Danger
            : slotMachine.IsSpinning ? Tone.Off
            : Tone.Go
        ).Edge;
        if (!isPointerDown)
            AnimateToPosition(pressed ? Rest + pressedOffset : Rest);
    }

    void CheckAndResetPosition()
    {
        if (!slotMachine.IsAutoSpin && !slotMachine.IsSpinning)
            AnimateToPosition(Rest);
    }

    void ResetPress()
    {
        (isPointerDown, isLongPressTriggered) = (false, false);
        move?.Stop();
        move = null;
        if (defaultPosition is { } rest)
            Moving.AnchoredPosition = rest.XY();
    }

    void AnimateToPosition(Vector3 target)
    {
        var from = Moving.AnchoredPosition.WithZ();
        // Asked again every frame: a move already on its way there goes on, rather than start afresh and stand still.
        if (Vector3.Distance(from, target) <= 0.01f || move is not null && heading == target)
            return;
        move?.Stop();
        heading = target;
        move = StartRoutine(Move(from, target));
    }

    System.Collections.IEnumerator Move(Vector3 from, Vector3 target)
    {
        for (var elapsed = 0f; elapsed < animationDuration; elapsed += Time.Delta)
        {
            var t = MathEx.Clamp01(elapsed / animationDuration);
            Moving.AnchoredPosition = Vector3.Lerp(from, target, t * t * (3 - 2 * t)).XY();
            yield return null;
        }
        Moving.AnchoredPosition = target.XY();
        move = null;
    }
}

/// <summary>A mark that a control is the spin button; it does nothing itself.</summary>
public sealed class SlotSpinButton : Component;

/// <summary>
/// The player's member on the slot screen: his level and calories, which calorie flights land on, his clan energy and
/// his gloves. It follows every change of what the member owns.
/// </summary>
public sealed class TopMenuSlotMachineUI : Component
{
    [Wired]
    internal ItemLevelMemberUI levelBar;

    [Wired]
    RTLDigitScroller txtScrollerEnergy;

    [Wired]
    Node iconEnergy;

    [Wired]
    ItemGlovesUI gloves;

    static Member? Me => ClanManager.Current.CurrentMember;

    public void Init()
    {
        levelBar.Init();
        SetEnergy();
        gloves.Init();
    }

    public Node? GetTargetIcon(RewardType type) =>
        type switch
        {
            RewardType.Calory => levelBar.Node,
            RewardType.EnergyClan => iconEnergy,
            RewardType.Gloves => gloves.Node,
            _ => null,
        };

    void SetEnergy()
    {
        if (Me is not { } me)
            return;
        me.Energy ??= new();
        me.Energy.Set(TypeGamePlay.Clan);
        txtScrollerEnergy.AnimateTo(me.Energy.Visual);
    }

    void OnChangeItem()
    {
        levelBar.OnUpdate();
        if (Me is { } me)
            txtScrollerEnergy.AnimateTo(me.Energy.Visual);
        gloves.Init();
    }

    protected override void OnEnable()
    {
        ClanManager.Current.OnChangeItem += OnChangeItem;
        Init();
    }

    protected override void OnDisable() => ClanManager.Current.OnChangeItem -= OnChangeItem;

    protected override Element Build() =>
        Kit.Surface(
                new Row(
                    14,
                    new ItemLevelMemberUI().Grow().Ref(out levelBar),
                    Kit.Chip(
                        new Image(Art.Currency(CurrencyType.ClanEnergy)).Size(28).RefNode(out iconEnergy),
                        Kit.Label()
                            .Strong(Theme.MutedSize)
                            .Having(new RTLDigitScroller { slideDistance = 12 }, out txtScrollerEnergy)
                    ),
                    new ItemGlovesUI().Ref(out gloves)
                )
                    .Aligned(Align.Center)
                    .Padded(14, 8)
            )
            .Height(60);
}
