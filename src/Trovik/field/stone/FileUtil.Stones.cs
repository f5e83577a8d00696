namespace Trovik;

// The parts of a stone on the court, each made anew from its pictures; null where they are missing.
public static partial class FileUtil
{
    public static CurlingStoneBase? LoadStoneBase(StoneData data) =>
        LoadStoneBaseSprite(data) is { } sprite ? new CurlingStoneBase(sprite) : null;

    public static CurlingStoneFace? LoadFace(StoneData data)
    {
        if (LoadFaceSprite(data, StoneFaceType.Normal) is not { } normal)
            return null;
        return new CurlingStoneFace(
            normal,
            Resources.FindSprite($"Stone/Face/stone_face_{data.chara_id}_blink") ?? normal,
            LoadFaceSprite(data, StoneFaceType.Angry) ?? normal,
            LoadFaceSprite(data, StoneFaceType.Sad) ?? normal,
            LoadFaceSprite(data, StoneFaceType.Happy) ?? normal);
    }

    public static CurlingStoneDeco? LoadDeco(DecoData data) =>
        LoadDecoSprite(data) is { } sprite ? new CurlingStoneDeco(sprite) : null;
}
