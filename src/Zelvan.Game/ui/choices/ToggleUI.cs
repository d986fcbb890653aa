/*
 * Draws a switch whose state is IsActive, inherited from BaseLoadHandler. Load and Init show that
 * state with the handle put straight in place, whereas Click, ToggleOn and ToggleOff change it and
 * let the handle slide. Both ways pass through Apply, which stores the state and updates
 * everything but the handle.
 */
namespace Zelvan.Game;

/// <summary>An on-off switch that keeps its state among the device's settings.</summary>
public sealed class ToggleUI : BaseLoadHandler
{
    const float SlideSeconds = 0.2f;

    [Wired]
    public Image ToggleBackground;

    [Wired]
    public Node Handle;

    [Wired]
    public Node HandlePositionOff;

    [Wired]
    public Node HandlePositionOn;
    public List<Element> offCollection = [];
    public List<Element> onCollection = [];
    public Sprite spriteActive = Surfaces.Shaded(Tone.Go, 18);
    public Sprite spriteDeActive = Surfaces.Shaded(Tone.Off, 18);

    /// <summary>Shown only while the switch is on; audio sources below it fall silent with it.</summary>
    public Element? sound;

    /// <summary>Runs after each click.</summary>
    public Action? OnAction;

    public override void Load()
    {
        // Has to come first, because Init shows whatever IsActive holds after loading.
        base.Load();
        Init();
    }

    public void Init()
    {
        Apply(IsActive);
        // A slide still running would carry the handle away from the place set next.
        Handle.KillTweens();
        Handle.LocalPosition = HandlePlace;
    }

    /// <summary>Applies the state the switch already has, whatever the flag.</summary>
    public void Init(bool flag) => Apply(IsActive);

    public void ToggleOn() => Slide(true);

    public void ToggleOff() => Slide(false);

    public void Click()
    {
        Slide(!IsActive);
        // Runs after the state is set, so a listener reads the new IsActive, though the handle may
        // still be moving. ToggleOn and ToggleOff do not run it.
        OnAction?.Invoke();
    }

    /// <summary>
    /// Depends on IsActive, so read it only after Apply. In the built view the handle rests 16 left
    /// of the centre when off and 16 right of it when on.
    /// </summary>
    Vector3 HandlePlace => (IsActive ? HandlePositionOn : HandlePositionOff).LocalPosition;

    protected override Element Build() =>
        Kit.Tappable(
                new Image(spriteActive)
                    .Ref(out ToggleBackground)
                    .Holding(
                        new Node().CenteredAt(Align.Center, -16).Ref(out HandlePositionOff),
                        new Node().CenteredAt(Align.Center, 16).Ref(out HandlePositionOn),
                        new Image(Surfaces.Circle).Size(28).CenteredAt(Align.Center, 16).RefNode(out Handle)
                    ),
                Click
            )
            .Size(68, 36);

    void Slide(bool isOn)
    {
        Apply(isOn);
        Handle.KillTweens();
        Handle.TweenLocalX(HandlePlace.X, SlideSeconds);
    }

    /// <summary>
    /// Also runs when the switch is merely initialised, so SetData is called then too, not just
    /// after a click. IsActive is assigned before SetData so that the call finds the new state.
    /// </summary>
    void Apply(bool isOn)
    {
        _ = Node;
        IsActive = isOn;
        SetData();
        sound?.SetActive(isOn);
        ToggleBackground.Sprite = isOn ? spriteActive : spriteDeActive;
        offCollection.ForEach(element => element.SetActive(!isOn));
        onCollection.ForEach(element => element.SetActive(isOn));
    }
}
