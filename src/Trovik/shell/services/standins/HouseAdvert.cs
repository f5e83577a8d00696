namespace Trovik;

/// <summary>One of the made-up businesses of the cast that stand in for real adverts.</summary>
public sealed record HouseAdvert(int CharacterId, Tone Tone)
{
    public static IReadOnlyList<HouseAdvert> All { get; } =
        [new(2, Palette.Mint), new(6, Palette.Rose), new(3, Palette.Lilac), new(4, Palette.Sky), new(5, Palette.Coral)];

    public string NameKey => $"si_advert_name_{CharacterId}";

    public string SloganKey => $"si_advert_slogan_{CharacterId}";
}
