namespace Trovik;

/// <summary>A stone with its face and decoration, in a square. Hats reach a little above that square.</summary>
public sealed class UIStone : Component
{
    private const float ArtSize = 240;
    private const float BlinkPeriod = 3.2f;
    private const float BlinkLength = 0.13f;

    private readonly Image _stone = new Image { Enabled = false }.Named("Base");
    private readonly Image _face = new Image { Enabled = false }.Named("Face");
    private readonly Image _deco = new Image { Enabled = false }.Named("Deco");
    private StoneFaceSprite? _faces;
    private StoneFaceType _faceType;

    public UIStone(float size) : base(new Node("Stone").Sized(size, size)) =>
        Node.Add(new Node("Art").Scaled(size / ArtSize).With(_stone, _face, _deco));

    /// <summary>The stone on show; 0 for none.</summary>
    public int StoneId { get; private set; }

    /// <summary>The decoration on show; 0 for none.</summary>
    public int DecoId { get; private set; }

    public Node DecoNode => _deco.Node;

    /// <summary>A stone that master data lacks hides the whole icon; any other leaves the decoration as it is.</summary>
    public void UpdateStoneIcon(int stoneId, StoneFaceType faceType = StoneFaceType.Normal)
    {
        var stone = MasterData.Instance.Stone.ByID(stoneId);
        (StoneId, _faceType) = (stone?.id ?? 0, faceType);
        _faces = stone == null ? null : FileUtil.LoadFaceSprites(stone.chara_id);
        Show(_stone, stone == null ? null : FileUtil.LoadStoneBaseSprite(stone));
        Show(_face, _faces?.GetSprite(faceType));
        if (stone == null)
            UpdateDecoIcon(0);
    }

    public void UpdateDecoIcon(int decoId)
    {
        var deco = MasterData.Instance.Deco.ByID(decoId);
        DecoId = deco?.id ?? 0;
        Show(_deco, deco == null ? null : FileUtil.LoadDecoSprite(deco));
        if (deco != null && FileUtil.LoadDecoOffset(deco) is { } offset)
            _deco.Node.Position = offset.Position;
    }

    protected override void OnUpdate()
    {
        // Each stone blinks at its own moment.
        if (_faces != null && _faceType == StoneFaceType.Normal)
            _face.Sprite = (Time.Now + StoneId * 0.7) % BlinkPeriod < BlinkLength ? _faces.Blink : _faces.GetSprite(_faceType);
    }

    private static void Show(Image image, Sprite? sprite)
    {
        (image.Sprite, image.Enabled) = (sprite, sprite != null);
        image.SetNativeSize();
    }
}
