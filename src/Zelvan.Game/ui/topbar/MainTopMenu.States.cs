/*
 * Decides which blocks of the bar are visible. SetState stores the state and RefreshCurrentState
 * applies it to the six blocks at once, while ForceShowIcon and ShowIconTemporarily depart from it
 * for a single block until the next refresh. Showing and hiding by state or by force ends in
 * ToggleIconState, which sets a block's activity, width and opacity together.
 */
namespace Zelvan.Game;

partial class MainTopMenu
{
    const float PreviewWidth = 400;
    const float ToggleSeconds = 0.3f;

    public override void SetState(StateTopMenu state)
    {
        // Asking for the state already held does nothing, so it does not undo a forced block;
        // RefreshCurrentState does that.
        if (state == laseState)
            return;
        laseState = state;
        RefreshCurrentState();
        // The plus button is shown in All and hidden in Gem. Other states leave it as it was, so
        // NoPreview after Gem shows the gems without it.
        if (state is StateTopMenu.All or StateTopMenu.Gem)
            PlusGem.SetActive(state == StateTopMenu.All);
    }

    /// <summary>Shows exactly the blocks of the current state, undoing any that were shown for a moment.</summary>
    public override void RefreshCurrentState()
    {
        // An empty list and null differ: OffAll hides all six blocks, while a state without an
        // arm, such as None, leaves them untouched.
        Node[]? shown = laseState switch
        {
            StateTopMenu.All => [Coin, Gem, TrainingPoint, Preview],
            StateTopMenu.NoPreview => [Coin, Gem, TrainingPoint],
            StateTopMenu.Coin => [Coin],
            StateTopMenu.Gem => [Gem],
            StateTopMenu.Energy => [TrainingPoint],
            StateTopMenu.Preview => [Preview],
            StateTopMenu.WCPoint => [WCPoint],
            StateTopMenu.Ticket => [Ticket],
            StateTopMenu.OffAll => [],
            _ => null,
        };
        if (shown is null)
            return;
        foreach (var block in (Node[])[Coin, Gem, TrainingPoint, Preview, WCPoint, Ticket])
            ToggleIconState(block, shown.Contains(block), false, block == Preview ? PreviewWidth : CounterWidth);
    }

    public override bool IsRewardTypeVisibleInCurrentState(RewardType _type)
    {
        // The range compares enum values, so reordering RewardType changes which rewards count as
        // further currencies.
        bool isFurther = _type is (>= RewardType.Energy and <= RewardType.CurrencyPostATT) or RewardType.Ticket;
        return laseState switch
        {
            StateTopMenu.All or StateTopMenu.NoPreview => isFurther || _type is RewardType.Coin or RewardType.Gem,
            StateTopMenu.Coin => _type == RewardType.Coin,
            StateTopMenu.Gem => _type == RewardType.Gem,
            StateTopMenu.Energy => isFurther,
            StateTopMenu.Ticket => _type == RewardType.Ticket,
            _ => false,
        };
    }

    public override void ForceShowIcon(RewardType _type, bool _isActive, bool _isAnim, float xSize)
    {
        // Reputation and the like land on the level bar: no counter here stands for them, and the training points'
        // must not fold up and grow again, under the clan button, while they fly.
        if (CounterFor(_type) is { } block)
            ToggleIconState(block, _isActive, _isAnim, xSize);
    }

    /// <summary>
    /// Does nothing when the reward has no block in BlockOf or its block is already visible.
    /// Otherwise the block is shown, and after the wait RefreshCurrentState restores the state's
    /// own set.
    /// </summary>
    public override void ShowIconTemporarily(RewardType _type, float duration) => ShowBriefly(BlockOf(_type), duration);

    /// <summary>The counter that a reward flying to this bar is shown in: the training points' stands for the further currencies.</summary>
    Node? CounterFor(RewardType kind) =>
        kind switch
        {
            RewardType.Coin => Coin,
            RewardType.Gem => Gem,
            (>= RewardType.Energy and <= RewardType.CurrencyPostATT) or RewardType.Ticket => TrainingPoint,
            _ => null,
        };

    Node? BlockOf(RewardType kind) =>
        kind switch
        {
            RewardType.Coin => Coin,
            RewardType.Gem => Gem,
            RewardType.Energy or RewardType.TrainingPoint => TrainingPoint,
            _ => null,
        };

    static void ToggleIconState(Node block, bool show, bool animate, float width)
    {
        var fade = block.GetOrAttach<OpacityGroup>();
        // Earlier tweens must go first, or a fold still running would keep changing the width and
        // opacity that this call sets.
        block.KillTweens();
        fade.KillTweens();
        if (animate && show)
        {
            block.SetActive(true);
            fade.TweenAlpha(1, ToggleSeconds).From(0);
            block.TweenWidth(width, ToggleSeconds).From(0).Eased(Ease.OutBack);
        }
        else if (animate && block.ActiveSelf)
        {
            fade.TweenAlpha(0, ToggleSeconds);
            // The block stays active while it folds, and Settle hides it only at the end. A block
            // that is already inactive skips the animation.
            block.TweenWidth(-50, ToggleSeconds).OnComplete(Settle);
        }
        else
            Settle();

        void Settle()
        {
            // Width and opacity are restored even when hiding, so a folded block does not come
            // back at width -50 and transparent when it is next activated.
            block.SetActive(show);
            (block.Width, fade.Alpha) = (width, 1);
        }
    }
}
