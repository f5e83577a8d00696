/*
 * Finds a sprite in a downloaded bundle, shows it on an image and can then rescale that image.
 * Each load gives up the former hold, has AssetBundleCache bring the bundle into memory, takes a
 * new hold through Hold and looks the sprite up by name. While held, the bundle's count stays
 * above the 1 that RemoveUnusedAssetBundle looks for, so keep the loader for as long as its sprite
 * is in use.
 */
namespace Trovik;

/// <summary>Puts sprites from bundles on images, and holds the bundle of the last one until it is disposed.</summary>
public sealed class AssetBundleSpriteLoader : IDisposable
{
    private SharedReference<AssetBundle>? _usingAssetBundle;

    /// <summary>Gives the image the largest size of its sprite's shape that fits the box.</summary>
    public static void AdjustWithPrefferedSize(Image image, Vector2 preferredSize) =>
        Resize(image, native => MathF.Min(preferredSize.X / native.X, preferredSize.Y / native.Y));

    public static void AdjustWidth(Image image, float preferredWidth) => Resize(image, native => preferredWidth / native.X);

    public static void AdjustHeight(Image image, float preferredHeight) => Resize(image, native => preferredHeight / native.Y);

    public Sprite? LoadSprite(string assetBundleName, string spriteName)
    {
        Dispose();
        AssetBundleCache.Instance.LoadAssetBundleSync(assetBundleName);
        return Hold(assetBundleName)?.FindSprite(spriteName);
    }

    public bool ReplaceSprite(string assetBundleName, string spriteName, Image dst) =>
        Show(LoadSprite(assetBundleName, spriteName), dst);

    public bool ReplaceSpriteWithPreferredSize(string assetBundleName, string spriteName, Image dst, Vector2 preferredSize)
    {
        if (!ReplaceSprite(assetBundleName, spriteName, dst))
            return false;
        // Comes after the replacement, which resets the image to native size and supplies the
        // sprite to measure.
        AdjustWithPrefferedSize(dst, preferredSize);
        return true;
    }

    /// <summary>
    /// When the sprite can't be had, onComplete still runs, with null.
    /// </summary>
    public IEnumerator LoadSpriteAsync(string assetBundleName, string spriteName, Action<Sprite?> onComplete)
    {
        Dispose();
        yield return AssetBundleCache.Instance.LoadAssetBundle(assetBundleName);
        onComplete(Hold(assetBundleName)?.FindSprite(spriteName));
    }

    public IEnumerator ReplaceSpriteAsync(string assetBundleName, string spriteName, Image dst) =>
        LoadSpriteAsync(assetBundleName, spriteName, sprite => Show(sprite, dst));

    public void Dispose()
    {
        _usingAssetBundle?.Dispose();
        _usingAssetBundle = null;
    }

    /// <summary>
    /// Scales from the sprite's native size, so repeated calls don't add up. A 200 by 100 sprite
    /// fitted to a 100 by 100 box gets the smaller of 0.5 and 1, giving 100 by 50.
    /// </summary>
    private static void Resize(Image image, Func<Vector2, float> scaleOf)
    {
        if (image.Sprite is { } sprite)
            image.Node.Size = sprite.Size * scaleOf(sprite.Size);
    }

    private static bool Show(Sprite? sprite, Image dst)
    {
        if (sprite == null)
            return false;
        dst.Sprite = sprite;
        dst.SetNativeSize();
        return true;
    }

    private AssetBundle? Hold(string assetBundleName)
    {
        // Another load on this loader may have taken a hold during an asynchronous wait; replacing
        // it undisposed would leave the count too high until finalisation.
        _usingAssetBundle?.Dispose();
        _usingAssetBundle = AssetBundleCache.Instance.GetSharedReference(assetBundleName);
        return _usingAssetBundle?.Value;
    }
}
