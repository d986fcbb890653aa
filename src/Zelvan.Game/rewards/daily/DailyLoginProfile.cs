namespace Zelvan.Game;

/// <summary>Where the player stands in the daily-prize calendar.</summary>
public sealed class DailyLoginProfile
{
    public int last;

    /// <summary>The day that the player has reached.</summary>
    public int step;

    /// <summary>The last day claimed.</summary>
    public int take_step;

    /// <summary>Day -1 stands for the day reached.</summary>
    public bool IsTake(int day = -1) => take_step >= (day == -1 ? step : day);

    public bool HasPrize() => step != take_step;

    public void Clone(DailyLoginProfile other) => (last, step, take_step) = (other.last, other.step, other.take_step);

    /// <summary>Claims the next day. The callback hears of success only, and applies the rewards.</summary>
    public void Taken(Action<HttpResponse<DailyTakeResponse>>? callback) =>
        HalvexBackend.Instance.Post<NullRequest?, DailyTakeResponse>(
            "/api/profile/dailylogin/",
            null,
            response =>
            {
                if (
                    response is
                    {
                        StatusCode: StatusCode.HTTP_200_OK or StatusCode.HTTP_201_Created,
                        SerializedBody.daily_login: { } claimed
                    }
                )
                {
                    Clone(claimed);
                    callback?.Invoke(response);
                }
                else if (
                    response.StatusCode != StatusCode.HTTP_400_BadRequest
                    || !MsgHandler.Instance.ShowErrorOrRetry(response.ErrorCode(), _ => Taken(callback), false)
                )
                    response.OnShowFailedConnection(null);
            }
        );
}

public sealed class DailyTakeResponse
{
    public List<ItemReward> earn = [];
    public DailyLoginProfile? daily_login;
}
