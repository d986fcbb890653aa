/*
 * Gives leaderboard rows a common way to show a rank and to scale in and out. The SetRank
 * overloads choose a picture for the first three and pass it to the first overload, which shows
 * either the cup or the number. Subclasses supply the content and the tap, and may leave the cup
 * and the background null.
 */
namespace Zelvan.Game;

/// <summary>A row of any leaderboard: its rank as a cup or a number, and its way in and out.</summary>
public abstract class BaseLeaderBord : ActiveHandler
{
    [Wired]
    protected internal Label txtRank;
    protected Image? iconCup;
    protected Image? background;
    protected string PrefixRank = ".";
    protected float durationShow = 0.3f;
    protected float durationHide = 0.25f;

    public abstract void SetContent();

    public abstract void OnClick();

    public void SetRank(int rank, Sprite? cup)
    {
        // Both marks go off first, so a reused row can't show its old cup beside a new number. A
        // rank of zero or less stops there and shows neither.
        SetNoRank();
        if (rank <= 0)
            return;
        background?.Color = DataController.Instance.Refrence.GetBackgroundColor(rank);
        // A row without a cup image falls back to the number even for the first three.
        if (cup is not null && iconCup is not null)
            iconCup.With(icon => icon.Sprite = cup).SetActive(true);
        else
            txtRank
                .With(text =>
                {
                    // The point is a Persian ordinal's: read from the right, it follows the number, as in "4.".
                    text.Direction = TextDirection.RightToLeft;
                    text.Text = PrefixRank + rank;
                })
                .SetActive(true);
    }

    public void SetRank(int rank) =>
        SetRank(rank, HasMedal(rank) ? DataController.Instance.Refrence.GetIconRank(rank) : null);

    /// <summary>
    /// The board type makes no difference here; the overload only lets callers pass it.
    /// </summary>
    public void SetRank(int rank, LeaderBordType type) => SetRank(rank);

    public void SetRank(int rank, LeagueLeadersType type) =>
        SetRank(
            rank,
            HasMedal(rank)
                ? DataController.Instance.Refrence.GetTrophy(type, (ItemRank)rank)
                    ?? DataController.Instance.DSOUI.RankLeaderbord.GetValue(rank)
                : null
        );

    public void SetNoRank()
    {
        txtRank.SetActive(false);
        iconCup?.SetActive(false);
    }

    public virtual void AnimShow()
    {
        // Stops a running hide, which would otherwise pull the scale back to zero. The scale is
        // zeroed before the row is switched on, so it doesn't appear at full size first.
        Node.KillTweens();
        Node.Scale = Vector3.Zero;
        SetActive(true);
        Node.TweenScale(1, durationShow).Eased(Ease.OutQuint);
    }

    /// <summary>
    /// Only shrinks the row, which stays active at scale zero; DeActive is what switches it off.
    /// </summary>
    public virtual void AnimHide()
    {
        Node.KillTweens();
        Node.TweenScale(0, durationHide).Eased(Ease.InQuint);
    }

    public virtual void DeActive() => SetActive(false);

    static bool HasMedal(int rank) => rank is >= 1 and <= 3;
}
