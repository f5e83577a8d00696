namespace Trovik;

/// <summary>The faces of one character, each drawn to lie over a stone's base.</summary>
public sealed class StoneFaceSprite(Sprite normal, Sprite angry, Sprite sad, Sprite happy, Sprite blink)
{
    public Sprite Blink => blink;

    public Sprite GetSprite(StoneFaceType faceType) => faceType switch
    {
        StoneFaceType.Angry => angry,
        StoneFaceType.Sad => sad,
        StoneFaceType.Happy => happy,
        _ => normal,
    };
}
