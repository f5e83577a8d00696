namespace Trovik;

/// <summary>All that the player can ask of the calendar is to close.</summary>
public sealed class SpecialLoginBonusEvent : BaseEvent;
