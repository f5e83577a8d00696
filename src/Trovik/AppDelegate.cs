namespace Trovik;

/// <summary>The game's entry point: the one place that knows every scene and what must exist before the first.</summary>
public static class AppDelegate
{
    /// <summary>Starts the game on this thread's run.</summary>
    public static void Launch(GameSettings settings)
    {
        Scope.Set(settings);
        RegisterScenes();
        OnInitializeBeforeSceneLoad();
        Scenes.Load(SceneName.Title);
        OnInitializeAfterSceneLoad();
    }

    private static void RegisterScenes()
    {
        Scenes.Register(SceneName.Title, scene => scene.Ui.Add(Kit.Backdrop("Backdrop/title")));
    }

    private static void OnInitializeBeforeSceneLoad()
    {
        Application.TargetFrameRate = Constant.DefaultFPS;

        LocalizedString.Instance.LoadFromFile(Language.GetDefaultSuffix());
    }

    private static void OnInitializeAfterSceneLoad()
    {
        EssentialObjects.InstantiateEssentialObjects();
    }
}
