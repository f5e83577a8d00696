namespace Trovik.Rooms;

/// <summary>Which of the matching rooms a random join takes.</summary>
public enum JoinOrder
{
    Random,

    /// <summary>The room that has waited longest.</summary>
    FillFirst,
}
