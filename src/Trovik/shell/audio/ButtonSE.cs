namespace Trovik;

/// <summary>The sound of the control on its node: the default tap, unless it is given another. Disabled, it is silent.</summary>
public sealed class ButtonSE(Node node) : Component(node)
{
    public AudioClip? Se { get; set; }

    protected override void OnStart()
    {
        Node.Get<WqdButton>()?.Fired += Play;
        Node.Get<Button>()?.Clicked += Play;
        Node.Get<Toggle>()?.Clicked += Play;
    }

    private void Play()
    {
        if (Enabled)
            AudioManager.Instance.PlaySE(Se ?? AudioManager.Instance.DefaultTapSE);
    }
}
