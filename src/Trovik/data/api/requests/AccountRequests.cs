namespace Trovik.Network.ApiRequestSchema;

/// <summary>Asks for a new account.</summary>
[JsonRecord]
public sealed class RegisterApi
{
    public Definition.Device device = new();
}

/// <summary>Signs in to the stored account.</summary>
[JsonRecord]
public sealed class LoginApi
{
    public int user_id;
    public string? password;
    public Definition.Device? device;

    public LoginApi()
    {
    }

    public LoginApi(UserData user) => (user_id, password, device) = (user.ID, user.PassWord, new Definition.Device());
}

/// <summary>Takes an account over from another device.</summary>
[JsonRecord]
public sealed class MigrationApi
{
    public int user_id;
    public required string code;
}

/// <summary>Hands the player's switches to the server.</summary>
[JsonRecord]
public sealed class ConfigurationApi
{
    public required Definition.Configuration configuration;
}

/// <summary>Sets the player's birthday.</summary>
[JsonRecord]
public sealed class ProfileBirthdayApi
{
    public int year;
    public int month;
    public int day;
}

/// <summary>Chooses the player's stone and what it wears.</summary>
[JsonRecord]
public sealed class ProfileUpdateDecoApi
{
    public int stone_id;
    public int? deco_id;
}
