/*
 * Lets the player step to a shirt number and, on confirming, swaps it within the team being
 * edited. Init keeps the card and team, the arrows move currentNumber through Show, and
 * ChangeNumber does the swap, sends it and redraws the card popup and the last menu. Send chooses
 * between the open squad screen's own update and a separate request.
 */
namespace Zelvan.Game;

/// <summary>Gives a player of the lineup or the bench another number; whoever wore it gets his old one.</summary>
public sealed class ShirtNumberPopupUI : BasePopup
{
    [Wired]
    internal Label Number;

    [Wired]
    internal KitButton nextButton,
        previousButton,
        confirmButton;

    [Wired]
    Label nickname;

    PlayerClass Player;
    TeamClass team;
    int currentNumber;

    /// <param name="team">The team being edited, which may be a screen's copy of the profile's.</param>
    public void Init(PlayerClass card, TeamClass team)
    {
        (Player, this.team, nickname.Text) = (card, team, card.Nickname);
        Show(card.number);
    }

    public void NextNumber() => Show(currentNumber + 1);

    public void PreviousNumber() => Show(currentNumber - 1);

    public void ChangeNumber()
    {
        // An unchanged number, or a player outside the team's list, changes nothing and just
        // closes the popup.
        if (currentNumber != Player.number && team.IsPlayerInList(Player.pk))
        {
            Renumber(team);
            // Renumber changes the object the team holds under this pk; the card given to Init may
            // be another object, so it is set as well.
            Player.Number = currentNumber;
            Send();
            UiHandler.GetPopup<DetailCard>().Init(Player, false, team: team);
            UiHandler.RefreshLastMenu();
        }
        DeActive(true);
    }

    protected override Element Build() =>
        Dialog(
            "ShirtNumber",
            480,
            new Row(
                Theme.Gap,
                Kit.IconButton(Glyphs.Plus, Tone.Neutral, NextNumber).Ref(out nextButton),
                Kit.Showcase(
                        new Image(Art.Shirt).Tinted(Theme.Selected).Holding(new Image(Art.ShirtShading)).Fill(8),
                        Kit.Label()
                            .Strong(Theme.MutedSize)
                            .Centered()
                            .Size(100, 28)
                            .At(Align.Center, y: 38)
                            .Ref(out nickname),
                        Kit.Label()
                            .Strong(68)
                            .Centered()
                            .Shadowed()
                            .Size(120, 110)
                            .At(Align.Center, y: -20)
                            .Ref(out Number)
                    )
                    .Size(250),
                Kit.IconButton(Glyphs.Minus, Tone.Neutral, PreviousNumber).Ref(out previousButton)
            ).Aligned(Align.Center),
            Kit.Text("ShirtNumberHint").Muted().Centered().Wrapped(),
            Kit.Button("ShirtNumberConfirm", Tone.Go, ChangeNumber).Ref(out confirmButton)
        );

    /// <summary>
    /// Stores the clamped number while writing it, so the arrows stop at 1 and at ShirtNumbers.Max.
    /// A card with number 0 opens at 1, which then counts as a change.
    /// </summary>
    void Show(int number) => Number.Text = $"{currentNumber = Math.Clamp(number, 1, ShirtNumbers.Max)}";

    void Renumber(TeamClass club)
    {
        if (club.GetPlayer(Player.pk) is not { } own)
            return;
        // The wearer must get the old number before own is overwritten. If 7 asks for 10, the
        // player in 10 becomes 7 and then own becomes 10; if nobody wears 10, only own changes.
        club.InListPlayers.Find(other => other.number == currentNumber)?.Number = own.number;
        own.Number = currentNumber;
    }

    /// <summary>The squad screen sends numbers along with its exchanges; elsewhere the number goes by itself.</summary>
    void Send()
    {
        if (DetailCard.OpenSquad is { } squad && squad.TeamClass == team)
        {
            squad.CheckUpdateArrange(null);
            return;
        }
        // The edited team may be a copy, so the profile's team is renumbered too. If they are the
        // same object, own already has the new number and the second pass alters nothing.
        Renumber(CardLooks.OwnTeam);
        Player.ChangeShirtNumber(currentNumber, response => CoachAnswers.Accept(response, StatusCode.HTTP_200_OK));
    }
}
