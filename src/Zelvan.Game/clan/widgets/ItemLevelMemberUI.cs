/*
 * Shows a member's level in a tappable box next to a calorie bar. Init puts the level, the
 * calories and the bar in place at once; OnUpdate rolls them to the member's newer values and,
 * once the bar has arrived, lets CheckLevelUp open the level-up popup. The member is looked up
 * again on each call, so a view without one of its own follows the current member even after that
 * object is replaced.
 */
namespace Zelvan.Game;

/// <summary>A member's level, and the bar of calories towards the next.</summary>
public sealed class ItemLevelMemberUI : Component
{
    [Wired]
    public Slider Slider;

    [Wired]
    public Label lvl;

    [Wired]
    RTLDigitScroller lvlDigits;

    [Wired]
    public RTLDigitScroller xp;

    Member? m_member;

    public Member? GetMember => m_member ?? ClanManager.Current.CurrentMember;

    /// <summary>Without a member it follows the player's own.</summary>
    public void Init(Member? member = null)
    {
        _ = Node;
        m_member = member;
        // There may be no current member yet; the view then keeps what it last showed.
        if (GetMember is not { } shown)
            return;
        SetSlider();
        lvlDigits.Init(shown.Level);
        xp.Init(Calories(shown));
    }

    public void SetSlider()
    {
        // A tween still running would go on writing its own values over the one set here.
        Slider.KillTweens();
        if (GetMember is { } shown)
            Slider.Value = ClanManager.Current.FillAmountNeedCalory(shown);
    }

    public void OnUpdate()
    {
        if (GetMember is not { } shown)
            return;
        lvlDigits.AnimateTo(shown.Level, Roll);
        xp.AnimateTo(Calories(shown), Roll);
        Slider.KillTweens();
        // The level-up check hangs on the bar's tween, so the popup comes after the bar has
        // visibly reached its new value.
        Slider.TweenValue(ClanManager.Current.FillAmountNeedCalory(shown), Roll).OnComplete(CheckLevelUp);
    }

    public void CheckLevelUp()
    {
        // Looks at the player's own member, whichever member this view shows. The second test
        // keeps several views that finish together from opening the popup twice.
        if (ClanManager.Current.CurrentMember is not { HasLevelUp: true } || MemberLevelupPopup.IsShowing)
            return;
        // Auto spin ends before the popup opens, and nothing here turns it back on afterwards.
        SlotMachineManager.Instance?.IsAutoSpin = false;
        var popup = UiHandler.Instance.GoPopup<MemberLevelupPopup>();
        popup.Init();
        popup.SetEndAction(() => UiHandler.Instance.Refresher(false));
    }

    protected override Element Build() =>
        new Row(
            8,
            // The level's box tells what the level is for.
            Kit.Tappable(
                    Kit.Box(
                        Theme.Selected,
                        10,
                        Kit.Label()
                            .Strong()
                            .Centered()
                            .Floating()
                            .Having(new RTLDigitScroller { slideDistance = 12 }, out lvlDigits)
                            .Ref(out lvl)
                    ),
                    null
                )
                .Having(
                    new ItemPreviewButton(() =>
                        new HintDetails("ClanGame/MemberLevelTitle", "ClanGame/MemberLevelHint")
                    )
                )
                .Size(32),
            new Slider(
                Kit.Bar(out var fill, Tone.Neutral, 22)
                    .Holding(
                        Kit.Label()
                            .Strong(Theme.SmallSize)
                            .Centered()
                            .Shadowed()
                            .Floating()
                            .Having(new RTLDigitScroller { slideDistance = 12 }, out xp)
                    )
            )
            {
                FillImage = fill,
                Interactable = false,
                Enabled = false,
            }
                .Grow()
                .Ref(out Slider)
        ).Height(32);

    /// <summary>The level, its calories and the bar move together, in this many seconds.</summary>
    const float Roll = 0.25f;

    /// <summary>In whole thousands, which keep the two numbers short enough for the bar.</summary>
    internal static string Calories(Member member) =>
        $"{member.Calory.ToSymbolic(oneDecimal: false)}/{ClanManager.Current.CountNeedColaryForNextLevel(member).ToSymbolic(oneDecimal: false)}";
}
