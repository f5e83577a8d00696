namespace Trovik;

/// <summary>The tunes of content/game/Music. Loops go to a <see cref="BGMSetting"/>; jingles play as effects.</summary>
public static class Music
{
    public static AudioClip Title => Loop("title");

    /// <summary>The shop and the ranking share it, so it plays on between the three.</summary>
    public static AudioClip Home => Loop("home");

    public static AudioClip Match => Loop("match");

    public static AudioClip Result => Loop("result");

    public static AudioClip StartJingle => Jingle("start");

    public static AudioClip WinJingle => Jingle("win");

    /// <summary>Gentle enough for a draw, which has it too.</summary>
    public static AudioClip LoseJingle => Jingle("lose");

    private static AudioClip Loop(string name) => SoundBank.Load($"Music/{name}")[name];

    private static AudioClip Jingle(string name) => SoundBank.Load("Music/jingles")[name];
}
