namespace Zelvan.Game;

/// <summary>One request as a task, with an animation beside it and a step for either outcome. It shows nothing itself.</summary>
public sealed class AsyncAnimationBuilder<TRequest, TResponse>(
    HalvexBackend backend,
    Method method,
    string funcName,
    TRequest requestData,
    bool withLoading
)
{
    Task _enterAnimation = Task.CompletedTask;
    Func<TResponse, Task>? _onOkAnimCallback;
    Func<HttpResponse<TResponse>, Task>? _onErrorAnimCallback;

    /// <param name="animationTask">Running already; the send only waits for it.</param>
    public AsyncAnimationBuilder<TRequest, TResponse> WithAnimation(Task animationTask)
    {
        _enterAnimation = animationTask;
        return this;
    }

    public AsyncAnimationBuilder<TRequest, TResponse> OnOk(Func<TResponse, Task> callback)
    {
        _onOkAnimCallback = callback;
        return this;
    }

    public AsyncAnimationBuilder<TRequest, TResponse> OnError(Func<HttpResponse<TResponse>, Task> callback)
    {
        _onErrorAnimCallback = callback;
        return this;
    }

    public AsyncAnimationBuilder<TRequest, TResponse> OnOk(Action<TResponse>? callback) => OnOk(AsStep(callback));

    public AsyncAnimationBuilder<TRequest, TResponse> OnError(Action<HttpResponse<TResponse>>? callback) =>
        OnError(AsStep(callback));

    /// <summary>Completes with the response whatever its status. The token ends only the wait for it, not the request.</summary>
    public async Task<HttpResponse<TResponse>> SendAsync(CancellationToken cancellationToken = default)
    {
        var request = backend.RunFunctionAsync<TRequest, TResponse>(
            method,
            funcName,
            requestData,
            withLoading,
            cancellationToken
        );
        await Wait.All(_enterAnimation, request);
        var response = await request;
        await (
            (
                response.IsOkOrCreated()
                    ? _onOkAnimCallback?.Invoke(response.SerializedBody)
                    : _onErrorAnimCallback?.Invoke(response)
            ) ?? Task.CompletedTask
        );
        return response;
    }

    static Func<T, Task> AsStep<T>(Action<T>? callback) =>
        value =>
        {
            callback?.Invoke(value);
            return Task.CompletedTask;
        };
}
