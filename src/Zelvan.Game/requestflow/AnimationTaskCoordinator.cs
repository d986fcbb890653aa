namespace Zelvan.Game;

/// <summary>
/// Runs a request beside an animation and calls back when both are done. Input is blocked while the animation plays,
/// and the loading view shows if the answer takes longer. A refusal is shown and ends the run; any other failure offers a retry.
/// </summary>
public sealed class AnimationTaskCoordinator<T>
{
    Action<Action>? animationAction;
    Action<Action<HttpResponse<T>>>? requestAction;
    Action<HttpResponse<T>>? customRequestHandler;
    Action<T>? onComplete;
    Action<HttpResponse<T>>? onError;
    HttpResponse<T>? requestResult;
    bool animationDone,
        requestError,
        loadingShown,
        finished;

    /// <param name="_playAnimation">Plays the animation, and calls what it is given when that has ended.</param>
    public AnimationTaskCoordinator<T> WithAnimation(Action<Action> _playAnimation) =>
        Set(ref animationAction, _playAnimation);

    /// <summary>Takes over the completion callback of a tween that is playing already.</summary>
    public AnimationTaskCoordinator<T> WithAnimation(Tween _anim) =>
        WithAnimation(done =>
        {
            if (_anim.IsActive)
                _anim.OnComplete(done);
            else
                done();
        });

    public AnimationTaskCoordinator<T> WithRequest(Action<Action<HttpResponse<T>>> runRequest) =>
        Set(ref requestAction, runRequest);

    public AnimationTaskCoordinator<T> WithRequest(Func<HttpResponse<T>> syncRequest) =>
        WithRequest(result => result(syncRequest()));

    /// <summary>The handler gets every response, and any status then counts as done.</summary>
    public AnimationTaskCoordinator<T> WithRequestHandler(Action<HttpResponse<T>> handler) =>
        Set(ref customRequestHandler, handler);

    public AnimationTaskCoordinator<T> ErrorHandler(Action<HttpResponse<T>> _onError) => Set(ref onError, _onError);

    public AnimationTaskCoordinator<T> OnComplete(Action<T> complete) => Set(ref onComplete, complete);

    public AnimationTaskCoordinator<T> Run()
    {
        requestResult = null;
        animationDone = requestError = loadingShown = finished = false;
        Block();
        (animationAction ?? (done => done()))(OnAnimationDone);
        requestAction?.Invoke(OnRequestResult);
        return this;
    }

    static void Block() => BlockerHandler.Instance.Init(null, false, false);

    static void Unblock() => BlockerHandler.Instance.DeActive(false);

    AnimationTaskCoordinator<T> Set<TValue>(ref TValue? step, TValue value)
    {
        step = value;
        return this;
    }

    void OnAnimationDone()
    {
        // After a refusal the blocker may already belong to the next run.
        if (finished)
            return;
        Unblock();
        animationDone = true;
        TryFinish();
    }

    void OnRequestResult(HttpResponse<T> result)
    {
        customRequestHandler?.Invoke(result);
        if (customRequestHandler is not null || result.IsOkOrCreated())
        {
            requestResult = result;
            TryFinish();
            return;
        }

        Unblock();
        if (result.StatusCode != StatusCode.HTTP_400_BadRequest)
        {
            NetBoxes.ShowConnection(_ => Retry());
            return;
        }
        (requestResult, requestError) = (result, true);
        // Another message may replace this one before it is answered; the loading view must not depend on that.
        EndLoading();
        MsgHandler.Instance.ShowError(result.ErrorCode() ?? "", _ => TryFinish());
    }

    void Retry()
    {
        TryFinish();
        requestAction?.Invoke(OnRequestResult);
    }

    void TryFinish()
    {
        if (finished)
            return;
        if (requestError)
        {
            finished = true;
            Unblock();
            var report = onError;
            onError = null;
            report?.Invoke(requestResult!);
        }
        else if (!animationDone)
            Block();
        else if (requestResult is not null)
        {
            EndLoading();
            onComplete?.Invoke(requestResult.SerializedBody);
        }
        else if (!loadingShown)
        {
            loadingShown = true;
            UiHandler.Instance.Loading.StartLoading();
        }
    }

    void EndLoading()
    {
        if (loadingShown)
            UiHandler.Instance.Loading.EndLoading();
    }
}
