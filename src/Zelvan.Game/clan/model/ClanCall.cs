namespace Zelvan.Game;

/// <summary>How the clan records talk to the server: a failure is an answer, and only a good answer has an effect.</summary>
static class ClanCall
{
    static HalvexBackend Backend => HalvexBackend.Instance;

    public static Task<HttpResponse<T>> Get<T>(
        string path,
        object? request,
        bool isLoading,
        CancellationToken cancel,
        Action<T>? effect = null
    ) => Send(Backend.GetAsync<object?, T>(path, request, isLoading), cancel, effect);

    public static Task<HttpResponse<T>> Post<T>(
        string path,
        object? request,
        bool isLoading,
        CancellationToken cancel,
        Action<T>? effect = null
    ) => Send(Backend.PostAsync<object?, T>(path, request, isLoading), cancel, effect);

    public static Task<HttpResponse<T>> Delete<T>(
        string path,
        object? request,
        CancellationToken cancel,
        Action<T>? effect = null
    ) => Send(Backend.DeleteAsync<object?, T>(path, request, true), cancel, effect);

    /// <summary>Tells the player about a failure, without offering a retry.</summary>
    public static async Task<HttpResponse<T>> ShowingFailure<T>(this Task<HttpResponse<T>> call)
    {
        var response = await call;
        response.Handle(_ => { });
        return response;
    }

    static async Task<HttpResponse<T>> Send<T>(
        AsyncAnimationBuilder<object?, T> request,
        CancellationToken cancel,
        Action<T>? effect
    )
    {
        var response = await request.SendAsync(cancel);
        if (response.IsOk() && response.SerializedBody is { } answer)
            effect?.Invoke(answer);
        return response;
    }
}
