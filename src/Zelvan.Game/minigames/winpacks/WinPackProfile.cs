/*
 * Keeps the count of wins and the levels whose prize is taken, both replaced together by what the
 * server sends back. TakePrize posts a level; a created answer updates this state, hands over the
 * earnings and then runs the caller's callback, while a refusal's code picks the message to show.
 */
namespace Zelvan.Game;

/// <summary>The player's progress on the win-pack ladder.</summary>
public sealed class WinPackProfile
{
    [JsonProperty("count")]
    public int CountWin;

    [JsonProperty("taken_prize")]
    public List<int> TakenPrizeWin = [];

    public bool IsTaked(int level) => TakenPrizeWin.Contains(level);

    /// <summary>The list of taken levels is shared.</summary>
    public bool Clone(WinPackProfile? other)
    {
        // Null leaves both fields as they were and returns false, so an answer without progress
        // wipes nothing.
        if (other is null)
            return false;
        (CountWin, TakenPrizeWin) = (other.CountWin, other.TakenPrizeWin);
        return true;
    }

    /// <summary>Asks for a level's prize and shows it. Whether it is due is the server's to say.</summary>
    public void TakePrize(int level, Action? onTaken) =>
        HalvexBackend.Instance.Post<WinPackTakenPrizeRequest, WinPackTakenPrizeResponse>(
            "/api/profile/winpacktakenprize/",
            new(level),
            response =>
            {
                if (response is { StatusCode: StatusCode.HTTP_201_Created, SerializedBody: { } answer })
                {
                    // Copied first, so that IsTaked is already true for a level the answer lists
                    // when onTaken runs.
                    Clone(answer.win_pack);
                    ProfileHandler.Instance.ApplyItem(answer.earn, IsShowReward: true);
                    onTaken?.Invoke();
                }
                else if (response.StatusCode == StatusCode.HTTP_400_BadRequest)
                    ShowRefusal(response.ErrorCode());
            }
        );

    static void ShowRefusal(string? code)
    {
        if (code == "Not-Win")
            MsgHandler.Instance.ShowNotWin();
        else if (code == "Not-Prize")
            MsgHandler.Instance.ShowNotPrize();
        else if (code == "Taken")
            MsgHandler.Instance.ShowTaken(null);
    }
}
