namespace Trovik.Server.Content;

/// <summary>How a match ended for one player. The numbers are the API's.</summary>
internal enum Outcome
{
    Win = 1,
    Loss = 2,
    Draw = 3,
}
