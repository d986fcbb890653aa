/*
 * Answers with the remote configuration as it stands at the time of the call, whole or one section
 * by key, and with the player catalogue.
 */
namespace Zelvan.Server;

static class ConfigEndpoints
{
    public static void Map(Api api)
    {
        // The client takes the members of each element as sections, hence the list around them.
        api.Get("/api/config/initial/", call => new[] { call.Content.Remote.At(call.Time) }).ReadOnly();
        api.Get<KeyRequest>("/api/config/key/", GetSection).ReadOnly();
        api.Get<KeyRequest>("/api/config/file/", GetFile).ReadOnly();
    }

    static Dictionary<string, object> GetSection(Call call, KeyRequest request)
    {
        Refusal.Unless(call.Content.Remote.At(call.Time).TryGetValue(request.Key, out var section), Errors.NotFound);
        // The section goes out under its own key, not bare.
        return new() { [request.Key] = section };
    }

    static RawJson GetFile(Call call, KeyRequest request)
    {
        // The key must be the catalogue's present version, so a client that asks for another is
        // refused and not sent different contents under that name.
        Refusal.Unless(request.Key == call.Content.Remote.CatalogueVersion, Errors.NotFound);
        return call.Content.Remote.Catalogue;
    }

    sealed record KeyRequest(string Key);
}
