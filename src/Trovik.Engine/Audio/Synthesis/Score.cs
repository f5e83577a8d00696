namespace Trovik.Engine;

/// <summary>The notes of one sound, with its loudness in decibels and its share of reverberation. Times are seconds.</summary>
internal sealed record Score(
    IReadOnlyList<(float Start, float Strength, Note Note)> Notes, float Duration, bool IsLoop, float Level, float Room)
{
    /// <summary>When the last note has died away.</summary>
    public float RingsUntil =>
        Notes.Select(played => played.Start + played.Note.Length).Append(Duration).Max() + (Room > 0 ? Reverb.Tail : 0);

    public float Length => IsLoop ? Duration : RingsUntil;
}
