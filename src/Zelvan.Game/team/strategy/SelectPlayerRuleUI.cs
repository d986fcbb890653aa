/*
 * Shows who holds one role in a tactic and lets a tap choose someone else. Init looks up the pk
 * stored in the profile and passes the player on to ShowCard. A tap opens the popup with Assign as
 * its callback, which stores the new pk and runs Init again. The two-argument Init has to come
 * first, since showing a player and handling a tap both need the profile and team.
 */
namespace Zelvan.Game;

/// <summary>The card of the player who has a role, or an empty place that asks for one.</summary>
public sealed class SelectPlayerRuleUI(PlayerRule rule) : Component
{
    const float ScaleCard = 0.74f;
    const float ChangeSeconds = 0.5f;

    [Wired]
    Node ItemCardSelectPlayer;

    [Wired]
    CardCharecters PlayerCard;

    ArrangeProfileClass profile;
    TeamClass team;

    public PlayerRule Rule => rule;
    public PlayerClass? PlayerClass { get; private set; }

    public void Init(ArrangeProfileClass profile, TeamClass team)
    {
        (this.profile, this.team) = (profile, team);
        Init(team.GetPlayer(profile.HolderOf(rule)));
    }

    public void Init(PlayerClass? player) => ShowCard(PlayerClass = player);

    public void ShowCard(PlayerClass? player)
    {
        // A shrink still running from an earlier call would otherwise end by hiding the empty
        // place that this call may show.
        ItemCardSelectPlayer.KillTweens();
        PlayerCard.Node.KillTweens();
        // A holder who is no longer in the lineup is shown as an empty place, though the stored pk
        // stays.
        if (player is null || !profile.Arrange.IsPlayerInLineup(player.pk))
        {
            // Sets the scale again because the shrink below may have taken it down to 0.
            ItemCardSelectPlayer.Scaled(ScaleCard).SetActive(true);
            PlayerCard.SetActive(false);
            return;
        }
        PlayerCard.Init(player, isOther: false, canClick: false);
        PlayerCard.Node.TweenScale(ScaleCard, ChangeSeconds).From(Vector3.Zero);
        ItemCardSelectPlayer.TweenScale(0, ChangeSeconds).OnComplete(() => ItemCardSelectPlayer.SetActive(false));
    }

    public void OnClick() => UiHandler.Instance.GoPopup<SelectPlayerRulePopup>().Init(rule, Assign, profile, team);

    protected override Element Build() =>
        Kit.Tappable(
            new Column(
                4,
                new Node(
                    new Image(Art.CardShape)
                        .Tinted(Theme.Well)
                        .Holding(new Image(Glyphs.Plus).Tinted(Theme.Accent).Size(56))
                        .Size(Art.CardSize.X, Art.CardSize.Y)
                        .Scaled(ScaleCard)
                        .RefNode(out ItemCardSelectPlayer),
                    new CardCharecters().CenteredAt(Align.Center).Hidden().Ref(out PlayerCard)
                )
                    .Size(Art.CardSize.X * ScaleCard, Art.CardSize.Y * ScaleCard)
                    .Having(new OpacityGroup { BlocksPointer = false }),
                Kit.Text(rule.TitleKey()).Strong(15).Centered()
            ),
            OnClick
        );

    void Assign(PlayerClass player)
    {
        // HolderOf returns a reference, so this writes into the profile itself.
        profile.HolderOf(rule) = player.pk;
        Init(profile, team);
    }
}
