namespace Trovik;

/// <summary>A place on the court that shows the advert scheduled for its area, or else a picture of its own.</summary>
public sealed class CurlingCoatAdPlaceholder(int areaId, IElement defaultView)
    : Component(new Node($"Board{areaId}").With(defaultView))
{
    private readonly int _areaId = areaId;
    private readonly Node _defaultView = defaultView.Node;

    public void InstantiateAd(long unixTimeNow)
    {
        var row = MasterData.Instance.CoatAd.Array
            .Where(ad => ad.area == _areaId && ad.started_at <= unixTimeNow && unixTimeNow < ad.finished_at)
            .MinBy(ad => ad.id);
        _defaultView.Active = row == null;
        if (row == null)
            return;
        var name = AssetBundleName.GetCoatAd(row.ad_id);
        if (FileUtil.LoadAssetFromAssetBundle<Sprite>(name, name) is not { } sprite)
            return;

        // Faded, as if painted under the ice: at full strength it would pass for an obstacle.
        Node.Add(Image.InWorld(sprite)
            .Tinted(Color.White.WithAlpha(0.45f))
            .At(row.offset_x * 0.01f, row.offset_y * 0.01f)
            .Scaled(row.scale * 0.01f * Node.Scale.X)
            .Sorted(row.sort_order));
    }
}
