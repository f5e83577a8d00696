namespace Trovik.Server.Api;

/// <summary>The API is closed while the data folder holds this file, with the unix time at which it opens again.</summary>
internal sealed class Maintenance(ServerOptions options)
{
    public const string FileName = "maintenance.txt";

    private readonly string _path = Path.GetFullPath(Path.Combine(options.DataFolder, FileName));

    public bool IsOn => File.Exists(_path);

    public IResult Serve() => IsOn ? Results.File(_path, "text/plain") : Results.NotFound();
}
