/*
 * Gives callers typed verbs over RunFunction. The generic methods turn a request object into text
 * with Wire, or use an empty body when there is none, and wrap the caller's callback through Typed
 * or TypedWithError. The string overloads hand body and callback over as they are. PostUnder is
 * the exception, since it calls Run directly with the caller's key where RunFunction would take
 * one from requestKeys.
 */
using System.Runtime.CompilerServices;

namespace Zelvan.Game;

// A verb without a loading flag shows the indicator.
partial class HalvexBackend
{
    public void Get<ResponseType>(string funcName, Action<HttpResponse<ResponseType>> result) =>
        Get(funcName, true, result);

    public void Get<ResponseType>(string funcName, bool WithLoading, Action<HttpResponse<ResponseType>> result) =>
        RunFunction(Method.GET, funcName, "", WithLoading, Typed(result));

    public void Get<RequestType, ResponseType>(
        string funcName,
        RequestType _request,
        Action<HttpResponse<ResponseType>> result
    ) => Get(funcName, _request, true, result);

    /// <summary>
    /// The request object is passed on as the body and not added to the path, even though the verb
    /// is GET. RequestKeys gives a GET no key.
    /// </summary>
    public void Get<RequestType, ResponseType>(
        string funcName,
        RequestType _request,
        bool WithLoading,
        Action<HttpResponse<ResponseType>> result
    ) => RunFunction(Method.GET, funcName, Wire.WriteOrEmpty(_request), WithLoading, Typed(result));

    /// <summary>
    /// The body text is part of the request's fingerprint, so posting equal content to the same
    /// path again before the first is answered reuses its key.
    /// </summary>
    public void Post<RequestType, ResponseType>(
        string funcName,
        RequestType _request,
        bool withloading,
        Action<HttpResponse<ResponseType>> result
    ) => RunFunction(Method.POST, funcName, Wire.WriteOrEmpty(_request), withloading, Typed(result));

    public void Post<RequestType, ResponseType>(
        string funcName,
        RequestType _request,
        Action<HttpResponse<ResponseType>> result
    ) => Post(funcName, _request, true, result);

    /// <summary>Applies the standard reaction itself, without a retry.</summary>
    [OverloadResolutionPriority(-1)]
    public void Post<RequestType, ResponseType>(
        string funcName,
        RequestType _request,
        bool withloading,
        Action<ResponseType> onOk,
        Action? noOk = null
    ) => Post(funcName, _request, withloading, (HttpResponse<ResponseType> response) => response.Handle(onOk, noOk));

    public void Post<RequestType, ResponseType, ErrorType>(
        string funcName,
        RequestType _request,
        Action<HttpResponse<ResponseType, ErrorType>> result
    ) => RunFunction(Method.POST, funcName, Wire.WriteOrEmpty(_request), TypedWithError(result));

    public void Put<RequestType, ResponseType>(
        string funcName,
        RequestType _request,
        Action<HttpResponse<ResponseType>> result
    ) => RunFunction(Method.PUT, funcName, Wire.WriteOrEmpty(_request), Typed(result));

    /// <summary>
    /// With an empty body only the path tells such requests apart, so two to one path share a key
    /// until the first is answered.
    /// </summary>
    public void Patch<ResponseType>(string funcName, Action<HttpResponse<ResponseType>> result) =>
        RunFunction(Method.PATCH, funcName, "", Typed(result));

    public void Patch<RequestType, ResponseType>(
        string funcName,
        RequestType _request,
        Action<HttpResponse<ResponseType>> result,
        bool _withLoding = true
    )
    {
        // Serialised ahead of the call so that the log line and the request use one text. The log
        // line passes through Wire.Mask, the request does not.
        string body = Wire.WriteOrEmpty(_request);
        if (DEBUG)
            Log.Info("request " + Wire.Mask(body));
        RunFunction(Method.PATCH, funcName, body, _withLoding, Typed(result));
    }

    public void Patch<RequestType, ResponseType, ErrorType>(
        string funcName,
        RequestType _request,
        Action<HttpResponse<ResponseType, ErrorType>> result
    ) => RunFunction(Method.PATCH, funcName, Wire.WriteOrEmpty(_request), TypedWithError(result));

    public void Delete<RequestType, ResponseType>(
        string funcName,
        RequestType _request,
        Action<HttpResponse<ResponseType>> result
    ) => RunFunction(Method.DELETE, funcName, Wire.WriteOrEmpty(_request), Typed(result));

    /// <summary>
    /// Takes text that is already serialised. With the type arguments left out, C# prefers this
    /// non-generic overload to the generic one for a string body, so the text is not serialised a
    /// second time.
    /// </summary>
    public void Get(string funcName, string body, Action<HttpResponse<string>> result) =>
        RunFunction(Method.GET, funcName, body, result);

    public void Post(string funcName, string body, Action<HttpResponse<string>> result) =>
        RunFunction(Method.POST, funcName, body, result);

    public void Put(string funcName, string body, Action<HttpResponse<string>> result) =>
        RunFunction(Method.PUT, funcName, body, result);

    public void Patch(string funcName, string body, Action<HttpResponse<string>> result) =>
        RunFunction(Method.PATCH, funcName, body, result);

    public void Delete(string funcName, string body, Action<HttpResponse<string>> result) =>
        RunFunction(Method.DELETE, funcName, body, result);

    /// <summary>Under a request key that the caller keeps, beyond the life of this client.</summary>
    internal void PostUnder<RequestType, ResponseType>(
        string key,
        string funcName,
        RequestType _request,
        Action<HttpResponse<ResponseType>> result
    ) => Run(new(Method.POST, funcName, Wire.WriteOrEmpty(_request), true, Typed(result), key));

    /// <summary>
    /// Fits where a callback for a string response is expected, because Action is contravariant and
    /// that response derives from HttpResponse. The status travels along with the body text, so
    /// error answers reach the callback too.
    /// </summary>
    static Action<HttpResponse> Typed<T>(Action<HttpResponse<T>> result) =>
        answer => result(new(answer.StatusCode, answer.Body));

    static Action<HttpResponse> TypedWithError<T, TError>(Action<HttpResponse<T, TError>> result) =>
        answer => result(new(answer.StatusCode, answer.Body));
}
