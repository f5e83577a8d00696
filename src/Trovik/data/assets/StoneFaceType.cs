namespace Trovik;

/// <summary>The mood that a stone shows.</summary>
public enum StoneFaceType
{
    Normal = 1,
    Angry = 2,
    Sad = 3,
    Happy = 4,
}
