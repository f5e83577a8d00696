namespace Trovik;

/// <summary>The picture of a coin, a stone or a decoration.</summary>
public sealed class ItemIconSprite : Component
{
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
                _mainIcon.Sprite = Resources.Sprite("Sprite/coin");
                break;
            case ItemType.Stone when MasterData.Instance.Stone.ByID(itemId) is { } stone:
                _mainIcon.Sprite = FileUtil.LoadStoneBaseSprite(stone);
                (_subIcon.Sprite, _subIcon.Enabled) = (FileUtil.LoadFaceSprite(stone), true);
                break;
            case ItemType.Deco when MasterData.Instance.Deco.ByID(itemId) is { } deco:
                _mainIcon.Sprite = FileUtil.LoadDecoSprite(deco);
                break;
        }
    }

    /// <summary>Gives the picture the largest rectangle of its own shape that fits the icon's box.</summary>
    public void SetPreferredSize() => AssetBundleSpriteLoader.AdjustWithPrefferedSize(_mainIcon, Node.Size);
}
