/*
 * Collects callbacks for one prepared request and sends it through ExecuteRequestAsync. When an
 * answer comes, SendAsync calls the matching callback and then returns the same answer; if the
 * exchange throws, neither callback runs.
 */
namespace Zelvan.Game;

/// <summary>A request that is yet to be sent; sending it twice makes two.</summary>
public sealed class RequestBuilder<T>(HalvexBackendV2 _backend, Method _method, string _funcName, string _bodyJson)
{
    Action<T>? _onOkCallback;
    Action<HttpResponse<T>>? _onErrorCallback;

    /// <summary>For 200 and 201 only.</summary>
    public RequestBuilder<T> OnOk(Action<T> callback)
    {
        // Replaces an earlier callback; they do not add up.
        _onOkCallback = callback;
        return this;
    }

    public RequestBuilder<T> OnError(Action<HttpResponse<T>> callback)
    {
        _onErrorCallback = callback;
        return this;
    }

    public async Task<HttpResponse<T>> SendAsync(CancellationToken cancellationToken = default)
    {
        var answer = await _backend.ExecuteRequestAsync<T>(_method, _funcName, _bodyJson, cancellationToken);
        // Any other status, a 204 included, goes to the error callback.
        if (answer.StatusCode is StatusCode.HTTP_200_OK or StatusCode.HTTP_201_Created)
            _onOkCallback?.Invoke(answer.SerializedBody);
        else
            _onErrorCallback?.Invoke(answer);
        return answer;
    }

    public void Send(CancellationToken cancellationToken = default) => SendAsync(cancellationToken).Forget();
}
