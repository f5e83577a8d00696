/*
 * Carries requests from the settings view, which invokes these delegates, to the presenter, which
 * adds its handlers to them; a switch passes its new state along.
 */
namespace Trovik;

/// <summary>What the player can ask for in the settings popup.</summary>
public sealed class OptionEvent : BaseEvent
{
    public Action<bool>? OnEnabledBGM { get; set; }

    public Action<bool>? OnEnabledSE { get; set; }

    public Action<bool>? OnEnabledVoice { get; set; }

    public Action<bool>? OnEnabledNotification { get; set; }

    public Action? OnOpenGooglePlayGames { get; set; }

    public Action? OnOpenChangeName { get; set; }

    public Action? OnOpenPrivacyPolicy { get; set; }

    public Action? OnGotoTitle { get; set; }
}
