namespace Trovik;

/// <summary>A scene's music, which comes in on the scene's first frame.</summary>
public sealed class BGMSetting(Node node, AudioClip bgm) : Component(node)
{
    protected override void OnStart() => AudioManager.Instance.ChangeBGM(bgm);
}
