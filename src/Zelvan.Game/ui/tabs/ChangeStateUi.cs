namespace Zelvan.Game;

[Flags]
public enum TypeChangeState
{
    None = 0,
    Sprite = 1,
    Color = 2,
    Size = 4,
}

/// <summary>Switches the graphic on its node between an active and an inactive look.</summary>
public class ChangeStateUi : BaseChangeStateUI
{
    public TypeChangeState TypeChangeButton;
    public bool isAnim;
    public Sprite? spriteActive;
    public Sprite? spriteDeActive;
    public Color colorActive = Color.White;
    public Color colorDeActive = Color.White;
    public Vector2 sizeActive;
    public Vector2 sizeDeActive;

    /// <summary>Every switcher below this one follows it.</summary>
    public bool isChangeChild;

    List<ChangeStateUi>? childs;

    /// <summary>The state last applied; none at first.</summary>
    public bool? isActive { get; private set; }

    public static ChangeStateUi OfColors(Color active, Color inactive, bool animated = false) =>
        new()
        {
            TypeChangeButton = TypeChangeState.Color,
            colorActive = active,
            colorDeActive = inactive,
            isAnim = animated,
        };

    public static ChangeStateUi OfSprites(Sprite? active, Sprite? inactive) =>
        new()
        {
            TypeChangeButton = TypeChangeState.Sprite,
            spriteActive = active,
            spriteDeActive = inactive,
        };

    /// <summary>One with no look of its own, that switches all those below it.</summary>
    public static ChangeStateUi OfChildren() => new() { isChangeChild = true };

    public void Init(bool isActive)
    {
        if (this.isActive == isActive)
            return;
        this.isActive = isActive;

        KillSequence();
        if (TypeChangeButton.HasFlag(TypeChangeState.Sprite))
            SetSpriteActive(isActive);
        if (TypeChangeButton.HasFlag(TypeChangeState.Color))
            SetColor(isActive ? colorActive : colorDeActive, isAnim);
        if (TypeChangeButton.HasFlag(TypeChangeState.Size))
            SetSize(isActive ? sizeActive : sizeDeActive, isAnim);

        if (!isChangeChild)
            return;
        childs ??= Node.FindAll<ChangeStateUi>().FindAll(other => other != this);
        childs.ForEach(child => child.Init(isActive));
    }

    public void SetSpriteActive(bool isActive) => SetSprite(isActive ? spriteActive : spriteDeActive);

    public void SetColorActive(bool isActive) => (Graphic as Image)?.Color = isActive ? colorActive : colorDeActive;

    /// <summary>A zero in the look's size keeps that side as it is.</summary>
    public void SetSize(bool isActive)
    {
        var (wanted, current) = (isActive ? sizeActive : sizeDeActive, Node.SizeDelta);
        var size = new Vector2(wanted.X == 0 ? current.X : wanted.X, wanted.Y == 0 ? current.Y : wanted.Y);
        if (isAnim)
        {
            Node.KillTweens();
            Node.TweenSizeDelta(size, durationAnim);
        }
        else
            Node.SizeDelta = size;
    }

    /// <summary>For whoever writes a view: warns of a switcher that cannot show anything.</summary>
    public void CheckSetup()
    {
        if (TypeChangeButton.HasFlag(TypeChangeState.Color) && Graphic is null)
            Log.Warning($"Null Object graphic: {Node.Path}");
        if (TypeChangeButton == TypeChangeState.None)
            Log.Warning($"Type Change {TypeChangeButton}");
    }
}

/// <summary>Marks the content of a button that changes state.</summary>
public sealed class ChangeStateContentButton : Component;
