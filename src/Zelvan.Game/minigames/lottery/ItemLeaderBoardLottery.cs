/*
 * Shows one member of the lottery's board and can be filled again for another. Init writes the
 * texts, marks the signed-in player's row, passes the prize to SetPrize and restarts or stops the
 * crest's pulse. The constructor's withGemPrize decides for good which prize view Prize builds,
 * and SetPrize touches only the fields of that view.
 */
using System.Collections;

namespace Zelvan.Game;

/// <summary>
/// A place on the lottery's board: rank, crest, the club's name as its owner typed it, tickets and the place's prize,
/// in gems on the first rows and by its title and icon on the others.
/// </summary>
public sealed class ItemLeaderBoardLottery(bool withGemPrize) : ActiveHandler
{
    [Wired]
    internal Label rank;

    [Wired]
    internal Label score;

    [Wired]
    internal Label nameTeam;

    [Wired]
    Image logo;

    [Wired]
    Node ownMark;

    // The first rows show a gem prize, the others a title and an icon.
    Node? gemPrize;
    /// <summary>
    /// The gem fields are set only when withGemPrize is true and the title, image and detail only
    /// when it is false, so code that reads them must test the flag first.
    /// </summary>
    Label? gemAmount;
    Label? titlePrize;
    Image? imagePrize;
    DetailLotteryLineReward? detail;

    internal LeaderBoardMemberClass? member;
    internal LotteryPrizeData? lotteryPrizeData;

    public ItemLeaderBoardLottery()
        : this(false) { }

    public void Init(LeaderBoardMemberClass entry, LotteryPrizeData? prize)
    {
        SetActive(true);
        (member, lotteryPrizeData) = (entry, prize);
        // A rank of 0 is written as dashes, as is a score of 0 below.
        rank.Text = entry.Rank == 0 ? "---" : $"{entry.Rank}";
        nameTeam.Text = entry.TeamName ?? "";
        logo.Sprite = CardLooks.DSOUI.GetLogo(entry.TeamLogo);
        score.Text = entry.ScoreValue == 0 ? "--" : $"{entry.ScoreValue}";
        bool isOwn = entry.UserId == SignedIn.UserId;
        ownMark.SetActive(isOwn);
        SetPrize(prize);
        // The row may still pulse for the member it showed before. The routine is stopped first
        // and the scale put back after, since it can be cut off while the crest is enlarged.
        StopAllRoutines();
        logo.Node.Scale = Vector3.One;
        // Only the player's own row pulses, and only with a rank and without the gem view.
        if (entry.Rank != 0 && !withGemPrize && isOwn)
            StartRoutine(Pulse());
    }

    public void OnClick_ShowProfile() => ProfilePopup.Open(member?.UserId, false, false);

    void SetPrize(LotteryPrizeData? prize)
    {
        // The null-forgiving marks here and below hold because Prize has built the view that the
        // same flag picks.
        if (withGemPrize)
        {
            gemPrize!.SetActive(prize is not null);
            gemAmount!.Text = $"{prize?.earn?.gem ?? 0}";
            return;
        }
        titlePrize!.Node.SetActive(prize is not null);
        imagePrize!.Node.SetActive(prize is not null);
        if (prize is null)
            return;
        titlePrize.Text = prize.Title;
        prize.ShowIcon(imagePrize, isTier: false);
        detail!.Init(prize, tier: false);
    }

    /// <summary>
    /// One round lasts 2.5 + 0.35 + 0.15 = 3 seconds, each short pause matching the tween before
    /// it. The loop has no end of its own; Init stops it through StopAllRoutines.
    /// </summary>
    IEnumerator Pulse()
    {
        while (true)
        {
            yield return Pause.Seconds(2.5f);
            logo.Node.TweenScale(1.1f, 0.35f).Eased(Ease.OutBack);
            yield return Pause.Seconds(0.35f);
            logo.Node.TweenScale(1, 0.15f);
            yield return Pause.Seconds(0.15f);
        }
    }

    /// <summary>
    /// The widths 56, 90 and 170 are those of the table's heading in LeaderBoardLottery, so a
    /// change to one must be made in both.
    /// </summary>
    protected override Element Build() =>
        Kit.Tappable(
                Kit.Box(
                    Theme.Plate,
                    12,
                    Kit.OwnMark().Hidden().RefNode(out ownMark),
                    new Row(
                        10,
                        Kit.Label().Strong(20).Centered().Width(56).Ref(out rank),
                        Kit.Picture().Size(40).Ref(out logo),
                        Kit.PlainLabel().Strong().Justified(Align.Right).Grow().Ref(out nameTeam),
                        Kit.Box(
                                Theme.Well,
                                10,
                                Kit.Label().Strong(20).Centered().Tinted(Theme.Highlight).Fill().Ref(out score)
                            )
                            .Size(90, 36),
                        Prize().Width(170)
                    ).Padded(12, 0)
                ),
                OnClick_ShowProfile
            )
            .Height(54);

    /// <summary>
    /// The tap reads detail when it happens, not when the row is built, because the field is filled
    /// only by the last call of the chain; until then the tap does nothing.
    /// </summary>
    Element Prize() =>
        withGemPrize
            ? new Row(
                6,
                new Image(Art.Currency(CurrencyType.Gem)).Size(28),
                Kit.Label().Strong().Ref(out gemAmount)
            ).RefNode(out gemPrize)
            : Kit.Tappable(
                    new Row(
                        6,
                        Kit.Picture().Size(36).Ref(out imagePrize),
                        Kit.PlainLabel().Muted().Justified(Align.Right).Grow().Ref(out titlePrize)
                    ),
                    () => detail?.OnClick()
                )
                .Having(new DetailLotteryLineReward(), out DetailLotteryLineReward made)
                .With(_ => detail = made);
}
