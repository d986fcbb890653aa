/*
 * Caches configuration sections by name as JSON tokens and fetches them from the server.
 * GetInitialConfig replaces the whole cache through Fill, while a fetch of one section adds or
 * overwrites a single entry through Keep. Both read the answer with Document, which also marks an
 * unreadable 200 as NoAnswer before the caller sees it. Typed reads convert the cached token
 * afresh on each call, so callers do not share the resulting objects.
 */
using Newtonsoft.Json.Linq;

namespace Zelvan.Game;

public record struct GetKeyRequest(string key);

/// <summary>The remote configuration, section by section, for as long as the scene lives.</summary>
public sealed class ConfigClass
{
    const string KeyPath = "/api/config/key/";

    public Dictionary<string, JToken> CachedKeyCollection { get; } = [];
    public bool DEBUG { get; set; } = true;

    /// <summary>The text of the initial configuration, kept for inspection while <see cref="DEBUG"/> is on.</summary>
    public string? AllConfigs { get; private set; }

    static HalvexBackend Backend => HalvexBackend.Instance;

    public void GetInitialConfig(Action<HttpResponse<string>> result, bool _withLoding = true) =>
        Backend.Get<string>(
            "/api/config/initial/",
            _withLoding,
            response =>
            {
                // The cache is filled before the callback, which may therefore read sections at
                // once. A failed answer leaves the earlier cache as it was.
                if (Document(response) is { } document)
                    Fill(document, response.Body);
                result(response);
            }
        );

    /// <summary>A missing section reads as "{}". Reading errors are the caller's.</summary>
    public ResponseType? GetKey<ResponseType>(string _key, JsonSerializerSettings? _setting = null) =>
        CachedKeyCollection.ContainsKey(_key)
            ? JsonConvert.DeserializeObject<ResponseType>(GetKeyString(_key), _setting ?? ExtensionMethods.SafeSettings)
            : JsonConvert.DeserializeObject<ResponseType>("{}");

    /// <summary>
    /// Gives the section as compact JSON, so a text section keeps its quotes. A missing one gives
    /// an empty string.
    /// </summary>
    public string GetKeyString(string _key) =>
        CachedKeyCollection.GetValueOrDefault(_key)?.ToString(Formatting.None) ?? "";

    /// <summary>A missing section is empty for now, and fetched for the next call.</summary>
    public string GetKeyAsync(string _key) => LookUp(_key) ? GetKeyString(_key) : GetKeyFromServer(_key);

    /// <summary>
    /// With a cached section the callback runs before this method returns, so callers must have
    /// their own state ready before the call.
    /// </summary>
    public void GetKeyAsync<ResponseType>(string _key, Action<HttpResponse<ResponseType>> result)
    {
        if (LookUp(_key))
            result(CachedAnswer<ResponseType>(_key));
        else
            GetKeyFromServer(_key, result);
    }

    /// <summary>Always empty: the section arrives later.</summary>
    public string GetKeyFromServer(string _key)
    {
        // The outcome of Keep is not needed: after a failure the section is still missing, and the
        // next lookup asks again.
        Backend.Get<GetKeyRequest, string>(KeyPath, new(_key), false, response => Keep(_key, response));
        return "";
    }

    /// <summary>
    /// Keep must run before the status is read, since it may turn the answer into NoAnswer. When it
    /// stores nothing, the answer is rebuilt in the caller's type from the status and raw body.
    /// </summary>
    public void GetKeyFromServer<ResponseType>(string _key, Action<HttpResponse<ResponseType>> result) =>
        Backend.Get<GetKeyRequest, string>(
            KeyPath,
            new(_key),
            response =>
                result(
                    Keep(_key, response) ? CachedAnswer<ResponseType>(_key) : new(response.StatusCode, response.Body)
                )
        );

    public void GetFileFromServer<ResponseType>(string _fileName, Action<HttpResponse<ResponseType>> result) =>
        Backend.Get("/api/config/file/", new GetKeyRequest(_fileName), false, result);

    public void SetActiveTest(Action _callback) =>
        Backend.Patch<string>(
            "/api/profile/activetest/",
            response =>
            {
                if (DEBUG && response.StatusCode == StatusCode.HTTP_200_OK)
                    Log.Info("Active Test Changed To Test Device");
                // Runs whatever the status, so it tells the caller only that the request is over.
                _callback();
            }
        );

    public void LogList()
    {
        foreach (string key in CachedKeyCollection.Keys)
            Log.Info($"{key}   {GetKeyString(key)}");
    }

    void Fill(JContainer document, string? text)
    {
        CachedKeyCollection.Clear();
        // Drops the outer level, whether object or array: {"a":{"x":1},"b":{"y":2}} and
        // [{"x":1},{"y":2}] both cache x and y. Groups that are not objects are skipped, and of
        // two sections with one name the later stays.
        var groups = document.Select(child => child is JProperty member ? member.Value : child).OfType<JObject>();
        foreach (var section in groups.SelectMany(group => group.Properties()))
            CachedKeyCollection[section.Name] = section.Value;
        if (!DEBUG)
            return;
        Backend.ConfigData = AllConfigs = text;
        LogList();
    }

    bool Keep(string key, HttpResponse response)
    {
        // The answer must be an object with the section under its own name. Otherwise the cache is
        // left alone and the result is false.
        if ((Document(response) as JObject)?[key] is not { } section)
            return false;
        CachedKeyCollection[key] = section;
        return true;
    }

    bool LookUp(string key)
    {
        bool isCached = CachedKeyCollection.ContainsKey(key);
        if (DEBUG)
            Log.Info((isCached ? "Load From Cache  " : "Try Get From Server  ") + key);
        return isCached;
    }

    HttpResponse<T> CachedAnswer<T>(string key)
    {
        string text = GetKeyString(key);
        // Passing the converted body in keeps the constructor from reading the text a second time.
        return new(StatusCode.HTTP_200_OK, JsonConvert.DeserializeObject<T>(text)!, text);
    }

    /// <summary>The body of a 200 answer. One that is not a JSON document becomes no answer: the caller then offers a retry.</summary>
    static JContainer? Document(HttpResponse response)
    {
        if (response.StatusCode != StatusCode.HTTP_200_OK)
            return null;
        try
        {
            if (JsonConvert.DeserializeObject<JToken>(response.Body ?? "", Wire.Verbatim) is JContainer document)
                return document;
        }
        catch (JsonException error)
        {
            Log.Warning($"The configuration cannot be read: {error.Message}");
        }
        // Reached without an exception too: an empty body reads as null, and a bare number or
        // string is no container. The status is changed on the caller's own object, which is how
        // the caller learns of it.
        response.StatusCode = HttpResponse.NoAnswer;
        return null;
    }
}
