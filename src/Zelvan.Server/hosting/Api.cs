/*
 * Binds a verb and a path to a typed handler and registers it with the web application. The verb
 * methods all lead through Map, which picks how the caller runs the handler: reading, reading
 * first, or writing. MapAsync skips that choice and hands the handler the caller itself. Both end
 * in Add, which creates the Route that serves the requests and returns it to the feature.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Zelvan.Server;

/// <summary>Where features declare their endpoints. A handler returns the answer, or throws a <see cref="Refusal"/>.</summary>
sealed class Api(WebApplication app, World world)
{
    public WebApplication App => app;
    public World World => world;

    public Route Get<TRequest>(string path, Func<Call, TRequest, object> handle) => Map(HttpMethods.Get, path, handle);

    public Route Post<TRequest>(string path, Func<Call, TRequest, object> handle) =>
        Map(HttpMethods.Post, path, handle);

    public Route Patch<TRequest>(string path, Func<Call, TRequest, object> handle) =>
        Map(HttpMethods.Patch, path, handle);

    public Route Delete<TRequest>(string path, Func<Call, TRequest, object> handle) =>
        Map(HttpMethods.Delete, path, handle);

    /// <summary>
    /// Adapts a handler that takes no request data; the empty NoData is dropped before the call.
    /// </summary>
    public Route Get(string path, Func<Call, object> handle) => Get<NoData>(path, (call, _) => handle(call));

    public Route Post(string path, Func<Call, object> handle) => Post<NoData>(path, (call, _) => handle(call));

    public Route Patch(string path, Func<Call, object> handle) => Patch<NoData>(path, (call, _) => handle(call));

    /// <summary>An endpoint whose handler opens the transaction itself, or needs none.</summary>
    public Route MapAsync<TRequest>(string verb, string path, Func<Caller, TRequest, Task<object>> handle) =>
        Add(verb, path, typeof(TRequest), (_, caller, request) => handle(caller, (TRequest)request));

    /// <summary>
    /// The route's settings are read on each request, not here, so a feature can still set them on
    /// the Route it gets back. IsReadOnly wins over ReadsFirst, and only a plain write passes on
    /// SuccessStatus.
    /// </summary>
    Route Map<TRequest>(string verb, string path, Func<Call, TRequest, object> handle) =>
        Add(
            verb,
            path,
            typeof(TRequest),
            (route, caller, request) =>
                route.IsReadOnly ? Task.FromResult(caller.Read(call => handle(call, (TRequest)request)))
                : route.ReadsFirst ? caller.ReadOrWrite(call => handle(call, (TRequest)request))
                : caller.WriteAnswer(call => handle(call, (TRequest)request), route.SuccessStatus)
        );

    /// <summary>
    /// Handlers get the request as a plain object and cast it back, so requestType must be the type
    /// they cast to.
    /// </summary>
    Route Add(string verb, string path, Type requestType, Func<Route, Caller, object, Task<object>> handle)
    {
        var route = new Route(world, requestType, handle);
        app.MapMethods(path, [verb], route.Serve);
        return route;
    }
}

/// <summary>A request or an answer with nothing in it.</summary>
sealed record NoData;
