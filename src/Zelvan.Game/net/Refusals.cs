namespace Zelvan.Game;

public static class Refusals
{
    /// <summary>The code in the body of a 400 answer; null when the body holds none or cannot be read.</summary>
    public static string? ErrorCode(this HttpResponse response)
    {
        try
        {
            return JsonConvert
                .DeserializeObject<ErrorResponse>(response.Body ?? "", ExtensionMethods.SafeSettings)
                ?.error;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
