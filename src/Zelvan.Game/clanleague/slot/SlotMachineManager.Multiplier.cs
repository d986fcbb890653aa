/*
 * Picks the row of multipliers that the member's clan energy allows and steps through it at each
 * tap. SetMultiplierCollection loads the row and OnClick_AddMultiplier moves indexMultiplier along
 * it, setting multiplier and its label. Two small boxes report this: MsgMultiplierBox names the
 * top of a long row, and InfoBoxMultiplierSlot names each choice.
 */
namespace Zelvan.Game;

// The multiplier: the clan energy unlocks a row of them, and the button steps through it.
partial class SlotMachineManager
{
    const int RowWithNotice = 4;

    /// <summary>The row of the player's energy; the multiplier chosen before is kept until the button is tapped.</summary>
    void SetMultiplierCollection()
    {
        // No member counts as zero energy, and energy without a row leaves [1], so the collection
        // has an entry to pick.
        var energy = ClanManager.Current.CurrentMember?.Energy.Count ?? 0;
        multiplierCollection = MetaHandler.Instance.ClanSlotMachineData.GetEnergyFactor(energy)?.factors ?? [1];
        if (multiplierCollection.Length >= RowWithNotice)
            MsgMultiplierBox.Init(multiplierCollection[^1]);
    }

    public void OnClick_AddMultiplier()
    {
        // Wraps after the last entry: in a row of four, index 3 goes to 0. An index left over from
        // a longer row also lands on 0.
        indexMultiplier = indexMultiplier + 1 >= multiplierCollection.Length ? 0 : indexMultiplier + 1;
        multiplier = multiplierCollection.Pick(indexMultiplier);
        txtMultiplier.Text = $"x{multiplier}";
        InfoBoxMultiplierSlot.Init(multiplier);
        txtMultiplier.FixedLayout();
    }
}

/// <summary>Names the highest multiplier of the row for a few seconds when the machine opens.</summary>
public sealed class MsgMultiplierBox : ActiveHandler
{
    [Wired]
    LocalizedText LocalizeStringEventUI;

    Routine? hide;

    public void Init(int value)
    {
        LocalizeStringEventUI.SetLocalized("MsgMultiplierBox", LocalizeStringTable.ClanGame, value);
        // A second call drops the pending hide and any shrinking, so the box is back at full size
        // and its time starts again.
        SpecialHandler.Instance?.KillCoroutine(hide);
        Node.KillTweens();
        Node.Scale = Vector3.One;
        SetActive(true);
        hide = SpecialHandler.Instance?.ToNextTime(
            () =>
            {
                hide = null;
                Node.TweenScale(0, 0.25f).OnComplete(() => SetActive(false));
            },
            4
        );
    }

    protected override Element Build() =>
        Kit.Chip(
                Kit.Icon("emoji:high-voltage", 22),
                Kit.Label().Strong(Theme.MutedSize).Bound(out LocalizeStringEventUI)
            )
            .Height(40);
}

/// <summary>Names the multiplier just chosen, rising and fading.</summary>
public sealed class InfoBoxMultiplierSlot : ActiveHandler
{
    [Wired]
    LocalizedText lseInfo;

    [Wired]
    OpacityGroup cg;

    bool isAnim;
    Vector3? defaultPos;

    public void Init(int multiplier)
    {
        // Remembered once, because each showing leaves the node 10 higher; without it the box
        // would climb with every tap.
        defaultPos ??= Node.LocalPosition;
        lseInfo.SetLocalized("InfoChangeMultiplier", LocalizeStringTable.ClanGame, multiplier);
        // A tap during the animation changes only the text. The running sequence goes on, so the
        // box closes about 2.85 s after the first tap: 1 + 1 + 0.35 + 0.5.
        if (isAnim)
            return;
        isAnim = true;
        SetActive(true);
        cg.Alpha = 1;
        new Sequence(Node)
            .Append(AnimationMove())
            .AppendInterval(1)
            .Append(AnimationHide())
            .AppendInterval(0.5f)
            .AppendCallback(() =>
            {
                isAnim = false;
                SetActive(false);
            });
    }

    public Tween AnimationMove()
    {
        var y = defaultPos?.Y ?? Node.LocalPosition.Y;
        Node.LocalPosition = Node.LocalPosition with { Y = y };
        return Node.TweenLocalY(y + 10, 1).Eased(Ease.OutQuint);
    }

    public Tween AnimationHide() => cg.TweenAlpha(0, 0.35f);

    protected override Element Build() =>
        Kit.Chip(Kit.Label().Strong(Theme.MutedSize).Tinted(Theme.Highlight).Bound(out lseInfo))
            .Height(36)
            .Fading(out cg);
}
