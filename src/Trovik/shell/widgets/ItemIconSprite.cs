namespace Trovik;

/// <summary>The picture of a coin, a stone or a decoration.</summary>
public sealed class ItemIconSprite : Component
{
    // A stone's picture has a wide clear margin, and a coin's or a decoration's has none.
    private const float StoneScale = 1.3f;

    private readonly Image _mainIcon;
    private readonly Image _subIcon = new Image { Enabled = false, KeepsAspect = true }.Named("Face").Fill();

    public ItemIconSprite(float width, float height) : base(new Node("ItemIcon").Sized(width, height)) =>
        _mainIcon = Node.Add(new Image { KeepsAspect = true }.Named("Item").Sized(width, height).With(_subIcon));

    public void Replace(int type, int itemId) => Replace((ItemType)type, itemId);

    /// <summary>An item that master data lacks leaves the picture as it was.</summary>
    public void Replace(ItemType type, int itemId)
    {
        (_subIcon.Sprite, _subIcon.Enabled) = (null, false);
        switch (type)
        {
            case ItemType.Coin:
                Show(Resources.Sprite("Sprite/coin"));
                break;
            case ItemType.Stone when MasterData.Instance.Stone.ByID(itemId) is { } stone:
                Show(FileUtil.LoadStoneBaseSprite(stone), StoneScale);
                (_subIcon.Sprite, _subIcon.Enabled) = (FileUtil.LoadFaceSprite(stone), true);
                break;
            case ItemType.Deco when MasterData.Instance.Deco.ByID(itemId) is { } deco:
                Show(FileUtil.LoadDecoSprite(deco));
                break;
        }
    }

    /// <summary>Gives the picture the largest rectangle of its own shape that fits the icon's box.</summary>
    public void SetPreferredSize() => AssetBundleSpriteLoader.AdjustWithPrefferedSize(_mainIcon, Node.Size);

    private void Show(Sprite? sprite, float scale = 1) => _mainIcon.Scaled(scale).Sprite = sprite;
}
