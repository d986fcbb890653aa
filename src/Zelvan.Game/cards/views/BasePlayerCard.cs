/*
 * Draws a player on a small card through a fixed series of overridable steps. Init stores the
 * player and the flags first, since every step reads them, and then runs the steps in order. The
 * parts are nullable and mostly written with null checks, so a subclass can build a layout without
 * some of them.
 */
using static Zelvan.Game.CardLooks;

namespace Zelvan.Game;

/// <summary>A small round card that only shows a player. Each drawing step can be overridden.</summary>
public class BasePlayerCard : Component
{
    const float SettleSeconds = 0.1f;

    /// <summary>It draws its player afresh whenever it is shown.</summary>
    public bool IsFirstInit;

    protected LocalizeStringEventUI? locName;
    protected Image? avatar;
    protected Image? morale;
    protected Image? flag;
    protected Image? background;
    protected Label? post;
    protected Label? rate;
    protected Label? power;
    protected bool isOther;
    protected bool canClick;

    /// <summary>
    /// Unset until the first Init, which is why OnEnable checks it for null.
    /// </summary>
    public PlayerClass PlayerClass { get; private set; }

    /// <summary>
    /// Leaving out isOther keeps the value from the last Init; canClick becomes true.
    /// </summary>
    public void Init(PlayerClass player, bool? isOther = null, bool setActive = true) =>
        Init(player, isOther ?? this.isOther, true, setActive);

    public void Init(PlayerClass player, bool isOther, bool canClick, bool setActive)
    {
        (PlayerClass, this.isOther, this.canClick) = (player, isOther, canClick);
        // A false setActive only keeps a hidden card hidden; it does not hide one that is showing.
        Node.SetActive(setActive || Node.ActiveSelf);
        SetColor();
        SetBack();
        SetPlayer();
        SetMorale();
        SetFlag();
        SetParametr();
        Deselect();
    }

    /// <summary>
    /// Brings the card back to its normal size from whatever scale it has.
    /// </summary>
    public void Deselect() => Node.TweenScale(1, SettleSeconds);

    public virtual void SetColor() => background?.Sprite = PlayerClass.Look.GetBack(PlayerClass.rate);

    /// <summary>
    /// Runs after SetColor and writes the same background, so here the small sprite is the one that
    /// stays.
    /// </summary>
    public virtual void SetBack() => background?.Sprite = PlayerClass.Look.GetBack(PlayerClass.rate, isSmall: true);

    public virtual void SetPlayer() => ShowRoundPhoto(avatar, locName, PlayerClass);

    public virtual void SetFlag() => ShowFlag(flag, !isOther, PlayerClass);

    public virtual void SetParametr()
    {
        ShowPowerInPost(power, post, PlayerClass, OwnTeam);
        rate?.Text = $"{PlayerClass.rate}";
    }

    public virtual void SetMorale(SpiritClass? change = null) => ShowMorale(morale, !isOther, PlayerClass, change);

    protected override void OnEnable()
    {
        if (IsFirstInit && PlayerClass is not null)
            Init(PlayerClass);
    }

    protected override Element Build() =>
        new Node(
            Kit.Picture().Size(88).Spot(48, 46).Ref(out background).Holding(Kit.Picture().Fill(6).Ref(out avatar)),
            Kit.Box(Theme.Well.WithAlpha(0.92f), 10).Size(36, 42).Spot(12, 21),
            Line(19, 12, 13, 34).Ref(out rate),
            Line(14, 12, 31, 34).Ref(out post),
            Kit.Picture().Size(24).Spot(84, 14).Ref(out morale),
            Kit.Picture().Size(22).Spot(84, 76).Ref(out flag),
            NamePlate(out locName, 14)
        ).Size(96, 120);
}
