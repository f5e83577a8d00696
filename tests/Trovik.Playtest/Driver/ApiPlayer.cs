using static Trovik.ResultData;

namespace Trovik.Playtest;

/// <summary>A player who deals with the server's API directly, to give it a history without a throw being played.</summary>
public sealed class ApiPlayer(Game game, int id)
{
    private const int Computer = 0;

    /// <summary>The player who is signed in.</summary>
    public ApiPlayer(Game game) : this(game, UserData.Instance.ID) { }

    /// <summary>A new account. The game's requests are this player's from now on, so use one that has not signed in.</summary>
    public static ApiPlayer Register(Game game, string name)
    {
        var request = ApiRequest.Create(ApiType.Register, new ApiRequestSchema.RegisterApi());
        var account = Ask<ApiResponseSchema.RegisterApi>(game, request);
        Send(game, ApiRequest.Create(ApiType.ProfileName, new() { ["name"] = name })).Dispose();
        return new ApiPlayer(game, account.user_id);
    }

    public ApiResponseSchema.HomeApi Home() => Ask<ApiResponseSchema.HomeApi>(game, ApiRequest.Create(ApiType.Home));

    /// <summary>Starts a match against the computer and reports its end.</summary>
    public ApiResponseSchema.FinishCurlingApi Finish(
        ResultType outcome, bool isPrivate = false, int courtCoins = 0, params int[] missions)
    {
        var room = Guid.NewGuid().ToString();
        var start = new ApiRequestSchema.StartCurlingApi { user_id = Computer, room_id = room };
        Send(game, ApiRequest.Create(isPrivate ? ApiType.StartPrivateCurling : ApiType.StartCurling, start)).Dispose();
        var finish = new ApiRequestSchema.FinishCurlingApi
        {
            room_id = room,
            completed_mission_ids = [.. missions],
            result = new()
            {
                obtained_virtual_currency_amount = courtCoins,
                house_inner_radius = 1000,
                house_outer_radius = 2000,
                stones =
                [
                    new() { user_id = id, distance = outcome == ResultType.Win ? 0 : 9000 },
                    new() { user_id = Computer, distance = outcome == ResultType.Lose ? 0 : 9000 },
                ],
            },
        };
        return Ask<ApiResponseSchema.FinishCurlingApi>(game, ApiRequest.Create(ApiType.FinishCurling, finish));
    }

    /// <summary>Draws and then wins so many rated matches, each with a good haul of coins.</summary>
    public ApiPlayer Play(int wins, int draws = 0)
    {
        for (var i = 0; i < draws + wins; i++)
            Finish(i < draws ? ResultType.Draw : ResultType.Win, courtCoins: 60);
        return this;
    }

    public void BuyAndWear(int stoneId, int? decoId = null)
    {
        if (stoneId != 1)
            Buy(ItemType.Stone, stoneId);
        if (decoId is { } deco)
            Buy(ItemType.Deco, deco);
        var choice = new ApiRequestSchema.ProfileUpdateDecoApi { stone_id = stoneId, deco_id = decoId };
        Send(game, ApiRequest.Create(ApiType.ProfileDeco, choice)).Dispose();
    }

    private static T Ask<T>(Game game, ApiRequest request) where T : class
    {
        using var answered = Send(game, request);
        return answered.DeserializeResponse<T>() ?? throw new PlaytestException($"{request.ApiType}: the answer is unsound.");
    }

    private static ApiRequest Send(Game game, ApiRequest request)
    {
        var sending = AudioManager.Instance.StartRoutine(request.Send());
        game.WaitUntil(() => sending.IsOver);
        return request.IsOk ? request : throw new PlaytestException($"{request.ApiType} was answered with {request.StatusCode}.");
    }

    private void Buy(ItemType type, int itemId)
    {
        var order = new ApiRequestSchema.ShopBuyApi { type_id = (int)type, extra_type_id = itemId };
        Send(game, ApiRequest.Create(ApiType.ShopBuy, order)).Dispose();
    }
}
