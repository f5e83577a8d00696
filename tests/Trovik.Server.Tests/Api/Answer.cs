using System.Net;
using System.Net.Http.Headers;
using System.Text.Json.Nodes;

namespace Trovik.Server.Tests.Api;

/// <summary>What the server answered, with ways to look into its JSON.</summary>
public sealed record Answer(HttpStatusCode Status, string Text, HttpResponseHeaders Headers)
{
    public bool IsOk => Status == HttpStatusCode.OK;

    public int Coins => Int("virtual_currency.free_amount") + Int("virtual_currency.paid_amount");

    /// <summary>The status and the error code of a refusal.</summary>
    public (int, int) Refusal => ((int)Status, IsOk ? 0 : Int("code"));

    /// <summary>The value at a dotted path such as <c>items.0.amount</c>.</summary>
    public JsonNode? this[string path] => path.Split('.')
        .Aggregate(JsonNode.Parse(Text), (node, step) => int.TryParse(step, out var index) ? node?[index] : node?[step]);

    public int Int(string path) => (int)(this[path] ?? throw new KeyNotFoundException($"{path} is not in {Text}"));

    public string Json(string path) => this[path]?.ToJsonString() ?? "null";
}
