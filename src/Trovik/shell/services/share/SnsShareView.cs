namespace Trovik;

/// <summary>A button for each network. It steps out of the picture without leaving the popup stack.</summary>
public sealed class SnsShareView : Window
{
    private readonly Dialog _dialog;

    internal SnsShareView(SnsShareLayout ui, SnsShareEvent events) : base(ui.Dialog.Node)
    {
        _dialog = ui.Dialog;
        ui.Close.onClick += () => events.OnBack?.Invoke();
        ui.Dialog.Backdrop.OnClicked += () => events.OnBack?.Invoke();
        ui.Twitter.onClick += () => events.OnShareTwitter?.Invoke();
        ui.Facebook.onClick += () => events.OnShareFacebook?.Invoke();
        ui.Instagram.onClick += () => events.OnShareInstagram?.Invoke();
        ui.Line.onClick += () => events.OnShareLINE?.Invoke();
    }

    public void SetVisibility(bool visible) => _dialog.Card.Active = _dialog.Backdrop.Node.Active = visible;
}
