/*
 * Sends two changes of a card to the server by PATCH, each naming the card by its pk. Levelup lets
 * the profile take in a successful answer before it runs the caller's callback, so the screen
 * already finds the new favourites and quests there. ChangeShirtNumber hands the callback straight
 * to the backend and touches neither card nor profile.
 */
namespace Zelvan.Game;

partial class PlayerClass
{
    /// <summary>The card is left as it is: the screen applies the new rate and the cost.</summary>
    public void Levelup(Action<HttpResponse<LevelupPlayerResponse>> callback)
    {
        var profile = ProfileHandler.Instance.Profile;
        var request = new LevelupPlayerRequest
        {
            pk = pk,
            favorite = profile.userMetaData.UpdateAndGetTopFavoriteTag(profile, null, null, club),
        };
        HalvexBackend.Instance.Patch<LevelupPlayerRequest, LevelupPlayerResponse>(
            "/api/player/levelup/",
            request,
            response =>
            {
                // Only a 200 with a readable body changes the profile. The callback runs for other
                // answers too, so the caller has to check the status itself.
                if (response is { StatusCode: StatusCode.HTTP_200_OK, SerializedBody: { } answer })
                {
                    profile.userMetaData.SetFavoriteTag(answer.favorites);
                    // The level-up and its coins count for the quests now, not at the next answer.
                    profile.quest.Update(answer.quest);
                }
                callback(response);
            }
        );
    }

    public void ChangeShirtNumber(int newNumber, Action<HttpResponse<List<ChangeShirtNumberResponse>>> callback) =>
        HalvexBackend.Instance.Patch(
            "/api/player/number/",
            new ChangeShirtNumberResponse { pk = pk, number = newNumber },
            callback
        );
}

public struct LevelupPlayerRequest
{
    public string pk;
    public string? favorite;
}

public sealed class LevelupPlayerResponse
{
    public string pk;
    public int rate;
    public List<ItemReward> cost = [];
    public List<string> favorites = [];
    public List<UserQuestClass>? quest;
}

public sealed class ChangeShirtNumberResponse
{
    public string pk;
    public int number;
}
