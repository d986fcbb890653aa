/*
 * Offers the lineup of a tactic as candidates for one role. Init ranks them and keeps the role and
 * a callback; a tapped card goes to SelectCard, which runs the callback and closes the popup,
 * while OnClick closes it with no change.
 */
namespace Zelvan.Game;

/// <summary>The eleven of a tactic, the best for a role first; a tap gives one of them the role.</summary>
public sealed class SelectPlayerRulePopup : BasePopup
{
    [Wired]
    internal Controller1 dynamicGridScroller;

    PlayerRule rule;
    Action<PlayerClass>? Action;

    public void Init(
        PlayerRule rule,
        Action<PlayerClass>? action,
        ArrangeProfileClass arrangeProfileClass,
        TeamClass teamClass
    )
    {
        (this.rule, Action) = (rule, action);
        Panel.Title.Text = Kit.Entry("SelectRuleTitle", Kit.Entry(rule.TitleKey()).Text).Text;
        var eleven = teamClass.playerCollection.Where(card => arrangeProfileClass.Arrange.IsPlayerInLineup(card.pk));
        dynamicGridScroller.Init(eleven.RankedFor(rule), SelectCard);
    }

    public void SelectCard(PlayerClass player)
    {
        // This only redraws the role's card from the profile as it stands. The pick itself is
        // stored by the callback below, which redraws the card again.
        UiHandler.GetPopup<StrategyPopup>().SelectRule(player, rule);
        Action?.Invoke(player);
        DeActive(true);
    }

    public void OnClick() => DeActive(true);

    protected override Element Build() =>
        Dialog(
            null,
            1080,
            OnClick,
            Kit.Text("SelectRuleHint").Muted().Centered(),
            new Controller1().Height(490).Ref(out dynamicGridScroller)
        );
}
