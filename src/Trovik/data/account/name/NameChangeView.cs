/*
 * Turns the controls into events for the presenter and fills the field with the current name or a
 * default.
 */
namespace Trovik;

/// <summary>A field for the name, as long as the server allows.</summary>
internal sealed class NameChangeView(NameChangeLayout ui, NameChangeEvent events) : Window(ui.Dialog.Node)
{
    /// <summary>
    /// Turns off both the close button and the clicks beside the dialog.
    /// </summary>
    public void HideCloseUI() => ui.Close.Node.Active = ui.Dialog.Backdrop.Enabled = false;

    public void SetDefaultName() => ui.Input.Text =
        UserData.Instance.PlayerName.Value is { Length: > 0 } name ? name : LocalizedString.Get("w_default_user_name");

    protected override void OnCreated()
    {
        ui.Close.onClick += () => events.OnBack?.Invoke();
        ui.Dialog.Backdrop.OnClicked += () => events.OnBack?.Invoke();
        ui.Ok.onClick += () => events.OnChangeName?.Invoke(ui.Input.Text.Trim());
        // Enter takes the same path as a click on Ok.
        ui.Input.Submitted += ui.Ok.Press;
        OnPostShow += ui.Input.SelectAll;
        // Keeps a name from being sent while the popup closes.
        OnPreHide += () => ui.Ok.Enabled = false;

        // The label below reads this limit back, so it must be set first.
        ui.Input.CharacterLimit = MasterData.Instance.Constant.max_name_length;
        ui.Limit.Text = LocalizedString.ReplaceWithKey("ui_name_limit", "max", ui.Input.CharacterLimit);
        SetDefaultName();
    }
}
