namespace Trovik.Network.ApiSchema;

/// <summary>
/// The records that requests and responses are built from. Their fields are the JSON keys, in the order written; times
/// are unix seconds. A response that lacks a <c>required</c> field does not decode.
/// </summary>
public static partial class Definition
{
    /// <summary>What the server is told of the machine at every sign-in.</summary>
    [JsonRecord]
    public sealed class Device
    {
        public string model = Application.Device.Model;
        public string os_version = Application.Device.OperatingSystem;
        public string application_version = Application.Version;
        public string language = Application.Device.Language;
        public string token = "";
    }

    /// <summary>The asset bundles on offer.</summary>
    [JsonRecord]
    public sealed class Asset
    {
        public required List<string> values; // manifest file names: bundle name, hash and a rest, joined by hyphens
        public int updated_at;
    }

    /// <summary>The master tables and their version.</summary>
    [JsonRecord]
    public sealed class Datatable
    {
        public required RemoteMasterData values;
        public int updated_at;
    }

    /// <summary>The player's switches, which the server keeps unread for a change of device.</summary>
    [JsonRecord]
    public sealed class Configuration
    {
        public string? json;
    }

    /// <summary>The code with which another device takes the account over.</summary>
    [JsonRecord]
    public sealed class Migration
    {
        public required string code;
    }
}
