/*
 * Changes scenes behind a loading view. Both Transition overloads lead to BeginTransition, which
 * stops a change still under way, runs the registered action and starts TransitionSteps. That
 * routine clears the scene's popups, loads the new scene and waits at least half a second before
 * letting it activate. The loading view outlives the routine: _loadingView holds it until
 * HideLoading has hidden and destroyed it.
 */
namespace Trovik;

public sealed partial class GlobalCanvas
{
    private const double MinimumLoadingSeconds = 0.5;

    private Routine? _transitionRoutine;
    private LoadingView? _loadingView;
    private Action? _onBeforeTransition;
    private bool _isTransitioning;

    public static bool IsTransitioning => Instance._isTransitioning;

    public static bool IsCurrentScene(string sceneName) => Scenes.Current.Name == sceneName;

    public static bool ExistLoading() => Instance._loadingView != null;

    /// <summary>Sets what runs once, at the start of the next scene change.</summary>
    public static void RegisterOnTransitionActioon(Action? onTransition) => Instance._onBeforeTransition = onTransition;

    /// <summary>Changes the scene behind a loading view, which stays until <see cref="HideLoading"/> is called.</summary>
    public static void Transition(string sceneName, Action? onTransitionFinished = null) =>
        Instance.BeginTransition(Instance.Node.Add(LoadingView.Create()), sceneName, onTransitionFinished, animate: true);

    /// <summary>The same behind a loading view that is on screen already.</summary>
    public static void Transition(LoadingView loading, string sceneName, Action? onTransitionFinished) =>
        Instance.BeginTransition(loading, sceneName, onTransitionFinished, animate: false);

    public static void HideLoading(Action? onHideFinished = null)
    {
        // With no loading view up there is nothing to wait for, so the callback runs at once.
        if (Instance._loadingView is not { } loading)
        {
            onHideFinished?.Invoke();
            return;
        }

        loading.OnPostHide += () =>
        {
            // A change begun during the hide has put its own view in this field; clearing it then
            // would leave that view out of HideLoading's reach.
            if (Instance._loadingView == loading)
                Instance._loadingView = null;
            loading.Node.Destroy();
            onHideFinished?.Invoke();
        };
        loading.Hide(forceHide: true);
    }

    private void BeginTransition(LoadingView loading, string sceneName, Action? onFinished, bool animate)
    {
        _transitionRoutine?.Stop();
        var onBefore = _onBeforeTransition;
        // Cleared before the call, so an action that registers another one for the following
        // change does not lose it.
        _onBeforeTransition = null;
        onBefore?.Invoke();
        _transitionRoutine = StartRoutine(TransitionSteps(loading, sceneName, onFinished, animate));
    }

    private IEnumerator TransitionSteps(LoadingView loading, string sceneName, Action? onFinished, bool animate)
    {
        // Null when the caller passes the view that is already held, since destroying it would
        // uncover the scene change.
        var replaced = _loadingView == loading ? null : _loadingView;
        (_onBack, _isTransitioning, _loadingView) = (null, true, loading);
        SceneLoad? load = null;
        try
        {
            if (animate)
            {
                loading.Show();
                yield return new WaitUntilAnimationFinished(loading.Animator);
            }

            replaced?.Node.Destroy();
            _uiStack.ClearScene();
            load = Scenes.BeginLoad(sceneName);
            // The load is already running during this wait, so the minimum is not simply added to
            // a slow load.
            yield return Wait.Seconds(MinimumLoadingSeconds);

            // The old scene lived on behind the loading view, and may have opened a popup that must not outlast it.
            _uiStack.ClearScene();
            load.AllowActivation = true;
            yield return load;
        }
        finally
        {
            _isTransitioning = false;
            replaced?.Node.Destroy();
            load?.AllowActivation = false;
        }

        // Stands after the finally block, so a change that is stopped for another never reports
        // itself finished.
        onFinished?.Invoke();
    }
}
