namespace Trovik;

// The parts of a stone on the court, each made anew from its pictures; null where they are missing.
public static partial class FileUtil
{
    public static CurlingStoneBase? LoadStoneBase(StoneData data) =>
        LoadStoneBaseSprite(data) is { } sprite ? new CurlingStoneBase(sprite) : null;

    public static CurlingStoneFace? LoadFace(StoneData data) =>
        LoadFaceSprites(data.chara_id) is { } faces ? new CurlingStoneFace(faces) : null;

    public static CurlingStoneDeco? LoadDeco(DecoData data) =>
        LoadDecoSprite(data) is { } sprite ? new CurlingStoneDeco(sprite) : null;
}
