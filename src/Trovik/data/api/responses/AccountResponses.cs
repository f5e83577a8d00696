namespace Trovik.Network.ApiResponseSchema;

/// <summary>A new account.</summary>
[JsonRecord]
public sealed class RegisterApi
{
    public int user_id;
    public required string password;
    public required Definition.Asset asset;
}

/// <summary>The balance and the bundles on offer, at sign-in.</summary>
[JsonRecord]
public sealed class LoginApi
{
    public int user_id;
    public string? password;
    public required Definition.VirtualCurrency virtual_currency;
    public required Definition.Asset asset;
}

/// <summary>The master tables and the texts.</summary>
[JsonRecord]
public sealed class DatatableApi
{
    public required Definition.Datatable datatable;
}

/// <summary>The code to type in on the new device.</summary>
[JsonRecord]
public sealed class GetChangeDeviceCodeApi
{
    public required Definition.Migration migration;
}

/// <summary>The account that this device has taken over.</summary>
[JsonRecord]
public sealed class ChangeDeviceApi
{
    public int user_id;
    public required string password;
    public required Definition.Configuration configuration;
}

/// <summary>The switches as the server now keeps them.</summary>
[JsonRecord]
public sealed class ConfigurationApi
{
    public Definition.Configuration? configuration;
}

/// <summary>The profile after a change of name.</summary>
[JsonRecord]
public sealed class ProfileNameApi
{
    public required Definition.Profile profile;
}

/// <summary>The profile after a change of birthday.</summary>
[JsonRecord]
public sealed class ProfileBirthdayApi
{
    public Definition.Profile? profile;
}

/// <summary>The profile after a change of stone or decoration.</summary>
[JsonRecord]
public sealed class ProfileUpdateDecoApi
{
    public Definition.Profile? profile;
}
