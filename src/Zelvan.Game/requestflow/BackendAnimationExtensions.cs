/*
 * Turns the backend's callback calls into builders and awaitable tasks. The verb methods only pack
 * the HTTP method, path, request and loading flag into an AsyncAnimationBuilder; nothing is sent
 * until its SendAsync, which comes back to RunFunctionAsync here. That method picks the matching
 * backend call, sends it, and completes a task from the callback.
 */
namespace Zelvan.Game;

public static class BackendAnimationExtensions
{
    extension(HalvexBackend backend)
    {
        public AsyncAnimationBuilder<TRequest, TResponse> GetAsync<TRequest, TResponse>(
            string funcName,
            TRequest requestData,
            bool withLoading = true
        ) => new(backend, Method.GET, funcName, requestData, withLoading);

        // The overloads without request data pass null typed as NullRequest, so they share the
        // builder and the send path with the others.
        public AsyncAnimationBuilder<NullRequest?, TResponse> GetAsync<TResponse>(
            string funcName,
            bool withLoading = true
        ) => new(backend, Method.GET, funcName, null, withLoading);

        public AsyncAnimationBuilder<TRequest, TResponse> PostAsync<TRequest, TResponse>(
            string funcName,
            TRequest requestData,
            bool withLoading = true
        ) => new(backend, Method.POST, funcName, requestData, withLoading);

        public AsyncAnimationBuilder<NullRequest?, TResponse> PostAsync<TResponse>(
            string funcName,
            bool withLoading = true
        ) => new(backend, Method.POST, funcName, null, withLoading);

        public AsyncAnimationBuilder<TRequest, TResponse> PutAsync<TRequest, TResponse>(
            string funcName,
            TRequest requestData,
            bool withLoading = true
        ) => new(backend, Method.PUT, funcName, requestData, withLoading);

        public AsyncAnimationBuilder<NullRequest?, TResponse> PutAsync<TResponse>(
            string funcName,
            bool withLoading = true
        ) => new(backend, Method.PUT, funcName, null, withLoading);

        public AsyncAnimationBuilder<TRequest, TResponse> PatchAsync<TRequest, TResponse>(
            string funcName,
            TRequest requestData,
            bool withLoading = true
        ) => new(backend, Method.PATCH, funcName, requestData, withLoading);

        public AsyncAnimationBuilder<NullRequest?, TResponse> PatchAsync<TResponse>(
            string funcName,
            bool withLoading = true
        ) => new(backend, Method.PATCH, funcName, null, withLoading);

        public AsyncAnimationBuilder<TRequest, TResponse> DeleteAsync<TRequest, TResponse>(
            string funcName,
            TRequest requestData,
            bool withLoading = true
        ) => new(backend, Method.DELETE, funcName, requestData, withLoading);

        public AsyncAnimationBuilder<NullRequest?, TResponse> DeleteAsync<TResponse>(
            string funcName,
            bool withLoading = true
        ) => new(backend, Method.DELETE, funcName, null, withLoading);

        /// <summary>PUT and DELETE always show the loading view.</summary>
        public async Task<HttpResponse<TResponse>> RunFunctionAsync<TRequest, TResponse>(
            Method method,
            string funcName,
            TRequest requestData,
            bool withLoading,
            CancellationToken cancellationToken
        )
        {
            // Created without the option to run continuations asynchronously, so awaiting code may
            // run inside the backend's callback, before deliver returns.
            var answer = new TaskCompletionSource<HttpResponse<TResponse>>();
            // TrySetResult rather than SetResult, because an answer may arrive after the token has
            // cancelled the task; it is then dropped instead of throwing.
            Action<HttpResponse<TResponse>> deliver = response => answer.TrySetResult(response);
            // Only chooses the call. An unsupported method throws here, before anything is sent,
            // and the caller sees the exception when awaiting the task.
            Action send = method switch
            {
                Method.GET => () => backend.Get(funcName, requestData, withLoading, deliver),
                Method.POST => () => backend.Post(funcName, requestData, withLoading, deliver),
                Method.PUT => () => backend.Put(funcName, requestData, deliver),
                Method.DELETE => () => backend.Delete(funcName, requestData, deliver),
                Method.PATCH => () => backend.Patch(funcName, requestData, deliver, withLoading),
                _ => throw new ArgumentOutOfRangeException(nameof(method), method, "Unsupported HTTP method."),
            };
            // The request goes out before the token is looked at, so even a token cancelled
            // beforehand does not stop it. In that case the registration below cancels the task at
            // once, unless the answer has already come.
            send();
            // Disposed when the wait ends, so a long-lived token does not keep callbacks of
            // finished requests.
            using var registration = cancellationToken.Register(() => answer.TrySetCanceled(cancellationToken));
            // Cancellation surfaces as an exception, so SendAsync then runs neither its OnOk nor
            // its OnError step.
            return await answer.Task;
        }
    }
}
