namespace Trovik;

public sealed class SnsShareEvent : BaseEvent
{
    public Action? OnShareTwitter { get; set; }

    public Action? OnShareFacebook { get; set; }

    public Action? OnShareInstagram { get; set; }

    public Action? OnShareLINE { get; set; }
}
