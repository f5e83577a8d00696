using System.Security.Cryptography;
using System.Text;
using Microsoft.Extensions.Configuration;
using Trovik.Server;

namespace Trovik.Desktop;

/// <summary>The settings file, overridden by the environment, overridden by the command line.</summary>
internal sealed class Settings
{
    private readonly GameSettings _game;

    private Settings(IConfiguration values, string? dataFolder, string? server)
    {
        _game = ReadGameSettings(values) with
        {
            AssetServer = Root(NullIfEmpty(values["asset_server"])),
            NoticeServer = Root(NullIfEmpty(values["notice_server"])),
        };
        DataFolder = Path.GetFullPath(NullIfEmpty(dataFolder) ?? NullIfEmpty(values["data"]) ?? UserFolder());
        Server = Root(server ?? NullIfEmpty(values["server"]));
    }

    public string DataFolder { get; }

    /// <summary>With a closing slash; null for the embedded server.</summary>
    public Uri? Server { get; }

    /// <summary>Each server has its own, so that one server's password is never sent to another.</summary>
    public string DeviceFolder => Path.Combine(DataFolder, "devices", Server == null ? "embedded" : FolderName(Server));

    /// <exception cref="LaunchException">The file is damaged, or a setting makes no sense.</exception>
    public static Settings Load(string programFolder, string? dataFolder, string? server)
    {
        var file = Path.Combine(programFolder, "settings.json");
        try
        {
            var values = new ConfigurationBuilder().AddJsonFile(file, optional: true).AddEnvironmentVariables("TROVIK_").Build();
            return new Settings(values, dataFolder, server);
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"{file} cannot be read ({exception.GetBaseException().Message})");
        }
    }

    public GameSettings ForGame(Uri server) => _game with { Server = server };

    public ServerOptions ForServer() =>
        new() { DataFolder = Path.Combine(DataFolder, "server"), SigningKey = _game.SigningKey, ReceiptKey = _game.ReceiptKey };

    // Every member of GameSettings can be set, under its name in snake case.
    private static GameSettings ReadGameSettings(IConfiguration values)
    {
        var members = values.AsEnumerable()
            .Where(pair => !string.IsNullOrEmpty(pair.Value) && !pair.Key.Equals("server", StringComparison.OrdinalIgnoreCase))
            .Select(pair => KeyValuePair.Create(pair.Key.Replace("_", ""), pair.Value))
            .DistinctBy(pair => pair.Key, StringComparer.OrdinalIgnoreCase);
        try
        {
            return new ConfigurationBuilder().AddInMemoryCollection(members).Build().Get<GameSettings>() ?? new();
        }
        catch (InvalidOperationException exception)
        {
            throw new LaunchException($"a setting makes no sense ({exception.Message})");
        }
    }

    private static Uri? Root(string? address) => address == null
        ? null
        : WebAddress.Parse(address.TrimEnd('/') + "/")
            ?? throw new LaunchException($"the server \"{address}\" is not an http or https address.");

    private static string? NullIfEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;

    private static string UserFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "TrovikCurling");

    // The host is for whoever looks at the folder; the hash tells apart ports, schemes and paths.
    private static string FolderName(Uri server)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(server.AbsoluteUri));
        return $"{server.IdnHost.Replace(':', '-')}-{Convert.ToHexStringLower(hash, 0, 8)}";
    }
}
