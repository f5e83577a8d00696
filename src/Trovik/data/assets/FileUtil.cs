/*
 * Turns ids from the master tables into resource paths and bundle names, and those into sprites or
 * decoded records. Stone bases, faces and stamps are looked up only among the built-in resources.
 * Decorations and coat effects go through LoadAsset, whose fallback, LoadAssetFromAssetBundle,
 * reads a bundle from memory or disk and never waits for a download.
 */
namespace Trovik;

/// <summary>
/// Loads artwork by what it shows: from the built-in resources first, else from a downloaded bundle.
/// Tables come from the server and may name what this build lacks, so every loader may give null.
/// </summary>
public static partial class FileUtil
{
    public static Sprite? LoadStoneBaseSprite(StoneData data) =>
        Resources.FindSprite($"Stone/Base/stone_base_{data.stone_base_id}");

    public static Sprite? LoadFaceSprite(StoneData data, StoneFaceType faceType = StoneFaceType.Normal) =>
        LoadFaceSprites(data.chara_id)?.GetSprite(faceType);

    public static StoneFaceSprite? LoadFaceSprites(int characterId)
    {
        // Takes an object so that a number or a word can end the name: character 7 has
        // stone_face_7_2 for Angry and stone_face_7_blink. Moods are cast to int, since an enum
        // would print its name.
        Sprite? Find(object face) => Resources.FindSprite($"Stone/Face/stone_face_{characterId}_{face}");
        // The normal face is the only one required, as it stands in for each that is lacking.
        if (Find((int)StoneFaceType.Normal) is not { } normal)
            return null;
        Sprite Mood(StoneFaceType face) => Find((int)face) ?? normal;
        return new StoneFaceSprite(
            normal, Mood(StoneFaceType.Angry), Mood(StoneFaceType.Sad), Mood(StoneFaceType.Happy), Find("blink") ?? normal);
    }

    public static Sprite? LoadDecoSprite(DecoData data) => LoadDecoAsset<Sprite>(data, "");

    public static ImageOffset? LoadDecoOffset(DecoData data) => LoadDecoAsset<ImageOffset>(data, "_offset");

    public static Sprite? LoadCoatEffectSprite(int coatEffectId)
    {
        var name = $"icon_stage_effect_{coatEffectId}";
        return LoadAsset<Sprite>($"Sprite/{name}", name);
    }

    public static Sprite? LoadStampSprite(int stampId) => Resources.FindSprite($"Sprite/stamp_{stampId}");

    /// <summary>An asset is a <see cref="Sprite"/>, or a record in a JSON file.</summary>
    public static T? LoadAsset<T>(string path, string assetBundleName) where T : class =>
        (typeof(T) == typeof(Sprite) ? Resources.FindSprite(path) as T : Resources.Find(path, ".json", Decode<T>))
        ?? LoadAssetFromAssetBundle<T>(Path.GetFileNameWithoutExtension(path), assetBundleName);

    public static T? LoadAssetFromAssetBundle<T>(string assetName, string assetBundleName) where T : class
    {
        AssetBundleCache.Instance.LoadAssetBundleSync(assetBundleName);
        // Held only during the lookup: the caller receives the asset without a hold on its bundle.
        using var reference = AssetBundleCache.Instance.GetSharedReference(assetBundleName);
        if (reference?.Value is not { } bundle)
            return null;
        return typeof(T) == typeof(Sprite) ? bundle.FindSprite(assetName) as T : bundle.Find(assetName, ".json", Decode<T>);
    }

    private static T? Decode<T>(byte[] json) where T : class => Json.TryDeserialize<T>(json);

    /// <summary>
    /// The suffix goes on the asset's name but not the bundle's: for id 7, the offset is
    /// decore_007_offset inside bundle decore_007, beside the picture.
    /// </summary>
    private static T? LoadDecoAsset<T>(DecoData data, string suffix) where T : class
    {
        var name = AssetBundleName.GetDeco(data.id);
        return LoadAsset<T>($"Stone/Deco/{name}{suffix}", name);
    }
}
