using System.Security.Cryptography;
using System.Text;

namespace Zelvan.Game;

/// <summary>
/// Names each changing request, so that the server can tell a retry from a second request and answer it with what the
/// first one did. A request sent again before the server has answered it, by a retry box or after a token refresh,
/// keeps its name; one that has been answered gets a new one.
/// </summary>
sealed class RequestKeys
{
    public const string Header = "Idempotency-Key";

    // Enough for every request a player can leave unanswered at once.
    const int Kept = 32;

    readonly Lock gate = new();
    readonly List<(string Request, string Key)> unanswered = [];

    public static bool IsChanging(Method method) =>
        method is Method.POST or Method.PATCH or Method.PUT or Method.DELETE;

    public static string NewKey() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    /// <summary>Null for a request that changes nothing.</summary>
    public string? For(Method method, string path, string body)
    {
        if (!IsChanging(method))
            return null;
        var request = Fingerprint(method, path, body);
        lock (gate)
        {
            int index = unanswered.FindIndex(entry => entry.Request == request);
            if (index >= 0)
                return unanswered[index].Key;
            if (unanswered.Count == Kept)
                unanswered.RemoveAt(0);
            var key = NewKey();
            unanswered.Add((request, key));
            return key;
        }
    }

    /// <summary>
    /// The server has decided the request, so the same one sent again is meant anew. No answer, or a gateway's
    /// failure, leaves it undecided, and an expired token is renewed and the request sent again under its key.
    /// </summary>
    public void Answered(string? key, StatusCode status)
    {
        if (
            key is null
            || status is HttpResponse.NoAnswer or StatusCode.HTTP_401_Unauthorized
            || status >= StatusCode.HTTP_500_InternalServerError
        )
            return;
        lock (gate)
            unanswered.RemoveAll(entry => entry.Key == key);
    }

    static string Fingerprint(Method method, string path, string body) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{method} {path}\n{body}")));
}
