/*
 * Turns taps on cards into a selection, a swap or a details popup. SelectedPlayer holds the first
 * tap. Pick changes it and repaints the page, while a swap edits the team and reloads the tab,
 * which clears it.
 */
namespace Zelvan.Game;

// Two taps exchange two players; two taps on one player open his details.
partial class SquadMenu
{
    public PlayerClass? SelectedPlayer { get; private set; }

    /// <summary>
    /// Two cards outside the list have no places to exchange, so the second tap just moves the
    /// selection.
    /// </summary>
    public void SelectCard(PlayerClass player)
    {
        if (SelectedPlayer?.pk == player.pk)
        {
            DeselectCard();
            UiHandler.GoPopup<DetailCard>().Init(player, isOther: false, InitType.SquadMenu, team: TeamClass);
        }
        else if (
            SelectedPlayer is { } first
            && (TeamClass.IsPlayerInList(first.pk) || TeamClass.IsPlayerInList(player.pk))
        )
            SubstitutionPlayers(first, player);
        else
            Pick(player);
    }

    public void DeselectCard() => Pick(null);

    public void SelectPlayerForSubstitution(ItemCardCompositionController card)
    {
        if (SelectedPlayer is { } first)
            SubstitutionPlayers(first, card.GetPlayerClass);
        else
            Pick(card.GetPlayerClass);
    }

    public void CancelSelectPlayer() => DeselectCard();

    public void RefreshContent(bool isRefresh) => Shown.Refresh(SelectedPlayer, isRefresh);

    void SubstitutionPlayers(PlayerClass first, PlayerClass second)
    {
        // The result is not needed: RefreshTab drops the selection and reloads whether or not the
        // cards moved.
        TeamClass.Substitution(first, second);
        RefreshTab();
    }

    void Pick(PlayerClass? player)
    {
        SelectedPlayer = player;
        RefreshContent(false);
    }
}
