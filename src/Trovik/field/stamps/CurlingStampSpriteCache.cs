/*
 * Maps a place on a page to a stamp id and loads each picture once, on first use.
 */
namespace Trovik;

/// <summary>The stamps, page by page, and their pictures. Id 0 is an empty place.</summary>
public sealed class CurlingStampSpriteCache
{
    public const int StampArraySize = 4;

    private readonly int[] _stampIds = [1, 2, 3, 4, 5, 6, 7, 8, 9];
    private readonly Dictionary<int, Sprite?> _sprites = [];

    /// <summary>
    /// Rounds up, so a part-filled page counts: nine stamps give (9 + 3) / 4 = 3.
    /// </summary>
    public int MaxPage => (_stampIds.Length + StampArraySize - 1) / StampArraySize;

    /// <summary>
    /// Places past the end give 0: page 2 holds id 9 and three empty places.
    /// </summary>
    public int GetStampId(int index, int pageIndex) => _stampIds.ElementAtOrDefault(index + pageIndex * StampArraySize);

    /// <summary>
    /// A null result is stored too, so a missing picture is not looked up again.
    /// </summary>
    public Sprite? LoadSprite(int stampId) =>
        _sprites.TryGetValue(stampId, out var sprite) ? sprite : _sprites[stampId] = FileUtil.LoadStampSprite(stampId);

    public Sprite? LoadSpriteWithIndex(int index, int pageIndex) =>
        GetStampId(index, pageIndex) is not 0 and var id ? LoadSprite(id) : null;
}
