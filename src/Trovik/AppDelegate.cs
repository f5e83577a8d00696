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
        Scenes.Register(SceneName.Title, Title.Build);
        Scenes.Register(SceneName.Ranking, Ranking.Build);
        Scenes.Register(SceneName.Shop, Shop.Build);
        Scenes.Register(SceneName.Home, Home.Build);
        Scenes.Register(SceneName.Curling, scene => CurlingScene.Build(scene, OpenResult));
    }

    private static Result OpenResult(ResultData data)
    {
        var result = GlobalCanvas.UIStack.PushTemplate(Result.Create);
        result.Open(data);
        return result;
    }

    private static void OnInitializeBeforeSceneLoad()
    {
        Json.SetDefaultResolver(Resolvers.GameResolvers.Chain);
        Scenes.Persistent.Add(RoomService.Create());
        Application.TargetFrameRate = Constant.DefaultFPS;

        EssentialObjects.InstantiateOutsideServices();
        ExternalSdk.PlayGames.Init();
        ExternalSdk.PlayGames.Connect(retryOnFailed: !UserData.Exist);
        LoadDeviceFiles();
    }

    /// <summary>Reads what earlier runs stored, and arranges for whatever is lost or stale to be fetched again.</summary>
    public static void LoadDeviceFiles()
    {
        var hasServerTexts = LocalizedString.Instance.LoadFromFile(Language.GetDefaultSuffix());
        if (!UserData.Exist)
            return;

        MasterData.Instance.LoadFromFile();
        var user = UserData.Instance;
        var isNewVersion = user.SavedApplicationVersion != Application.Version;

        // The texts come with the tables, and a new version may read columns that the old one did not store.
        if (isNewVersion || !hasServerTexts)
            MasterData.Instance.ResetUpdatedTime();
        if (isNewVersion && !UserData.WasUnreadable)
        {
            user.SavedApplicationVersion = Application.Version;
            user.Save();
        }
    }

    private static void OnInitializeAfterSceneLoad()
    {
        EssentialObjects.InstantiateEssentialObjects();
        ExternalSdk.Tracking.Init();
        ExternalSdk.Ad.Init();
    }
}
