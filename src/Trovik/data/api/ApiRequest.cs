using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Trovik;

/// <summary>
/// One signed request to the game server: create, send, read, dispose. Its outcome is values, never an exception.
/// <code>
/// using var request = ApiRequest.Create(ApiType.Home);
/// yield return request.Send();
/// if (!request.TryRead(out ApiResponseSchema.HomeApi? response))
///     OpenApiErrorPopup(request);
/// </code>
/// </summary>
public sealed class ApiRequest : IDisposable
{
    private const int SignaturePasses = 5;
    private const int DefaultTimeout = 10;

    private HttpCall? _call;

    private ApiRequest(ApiType apiType, HttpCall call) => (ApiType, _call) = (apiType, call);

    public ApiType ApiType { get; set; }

    public int StatusCode => _call?.StatusCode ?? 0;

    /// <summary>Status 200: all that the operations whose answer is not read need to know.</summary>
    public bool IsOk => StatusCode == (int)HttpStatusCode.OK;

    public bool IsMaintenance => StatusCode == (int)HttpStatusCode.ServiceUnavailable;

    public bool IsNetworkError => _call is { IsNetworkError: true };

    public bool IsHttpError => _call is { IsHttpError: true };

    /// <summary>In seconds.</summary>
    public int Timeout
    {
        get => (int)(_call?.Timeout.TotalSeconds ?? 0);
        set => _call?.Timeout = TimeSpan.FromSeconds(value);
    }

    /// <summary>A request whose parameters travel as the query of a GET or as the body of a POST.</summary>
    public static ApiRequest Create(ApiType apiType, Dictionary<string, object?>? param = null)
    {
        var api = Api.ApiRegistry[apiType];
        var query = api.method == Method.GET ? CreateQueryParameter(param) : "";
        var body = api.method == Method.POST ? LooseJson.Serialize(param ?? []) : "";
        return CreateInternal(apiType, api, CreateURL(apiType) + query, body);
    }

    public static ApiRequest Create<T>(ApiType apiType, T requestSchema) =>
        CreateInternal(apiType, Api.ApiRegistry[apiType], CreateURL(apiType), Json.ToText(requestSchema));

    public static string CreateURL(ApiType apiType) => URLManager.Api + Api.ApiRegistry[apiType].path;

    /// <summary>Only texts and integers have a place in a query; other values are left out.</summary>
    public static string CreateQueryParameter(Dictionary<string, object?>? param) => param is { Count: > 0 }
        ? "?" + string.Join('&', param.Where(pair => pair.Value is string or int)
            .Select(pair => $"{pair.Key}={WebUtility.UrlEncode(pair.Value?.ToString())}"))
        : "";

    public static string CalcRequestHash(string apiPath, string requestBody)
    {
        var signingKey = Scope.Require<GameSettings>().SigningKey;
        var hash = apiPath + requestBody;
        for (var pass = 0; pass < SignaturePasses; pass++)
            hash = ComputeSHA256(hash + signingKey);
        return hash;
    }

    public IEnumerator Send()
    {
        yield return _call?.Send();
        if (_call is not { Succeeded: true } call)
            yield break;

        bool Demands(string header) => call.GetResponseHeader(header)?.Contains("true", StringComparison.Ordinal) == true;
        UserData.ShouldUpdateApplication = Demands("X-Application-Update-Required");
        UserData.ShouldUpdateDatatable = Demands("X-Datatable-Update-Required");
        UserData.ShouldUpdateAsset = Demands("X-Asset-Update-Required");
    }

    /// <summary>
    /// True when the status is 200 and the answer is whole, so that none of its non-nullable members is null.
    /// Whatever else happened, <see cref="Presenter.OpenApiErrorPopup"/> tells the player.
    /// </summary>
    public bool TryRead<T>([NotNullWhen(true)] out T? response) where T : class =>
        (response = IsOk ? DeserializeResponse<T>() : null) != null;

    /// <summary>As <see cref="TryRead{T}"/>, on a worker: for answers too large to decode within a frame.</summary>
    public Job<T?> ReadInBackground<T>() where T : class
    {
        var (data, resolver) = (IsOk ? _call?.Data : null, Json.DefaultResolver);
        return Dispatcher.Current.Start(_ => Task.FromResult(data == null ? null : Json.TryDeserialize<T>(data, resolver)));
    }

    /// <summary>Null when there is no body, it does not decode, or it lacks a key that must be present.</summary>
    public T? DeserializeResponse<T>() where T : class => _call == null ? null : Json.TryDeserialize<T>(_call.Data);

    /// <summary>Null unless the body is a JSON object.</summary>
    public Dictionary<string, object?>? DeserializeResponseToDictionary() =>
        _call == null ? null : LooseJson.ParseObject(_call.Data);

    public void Dispose()
    {
        _call?.Dispose();
        _call = null;
    }

    private static ApiRequest CreateInternal(ApiType apiType, Api api, string url, string bodyJson) =>
        new(apiType, new HttpCall(HttpMethod.Parse(api.method.ToString()), url)
        {
            Body = api.method == Method.POST ? (Encoding.UTF8.GetBytes(bodyJson), "application/json; charset=utf-8") : null,
            Timeout = TimeSpan.FromSeconds(DefaultTimeout),
            Headers =
            {
                ["X-MORVASTEL"] = CalcRequestHash("/" + api.path, bodyJson),
                ["X-Datatable-Updated-At"] = $"{MasterData.Instance.UpdatedAt}",
                ["X-Asset-Updated-At"] = $"{UserAssetBundleData.Instance.UpdatedAt}",
            },
        });

    private static string ComputeSHA256(string input) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(input)));
}
