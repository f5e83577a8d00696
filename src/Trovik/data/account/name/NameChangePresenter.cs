/*
 * Sends the typed name in a single routine and, on success, stores it, tells the caller and hides
 * the popup. A failure leaves the popup open for another try.
 */
namespace Trovik;

/// <summary>Sends the new name, and closes the popup once the server has taken it.</summary>
internal sealed class NameChangePresenter(NameChangeView view, NameChangeEvent events) : Presenter(view.Node)
{
    private Routine? _connecRoutine;
    private bool _disableClose;

    public Action? OnNameChanged { get; private set; }

    public void Open(bool disableClose, Action? onNameChanged)
    {
        (_disableClose, OnNameChanged) = (disableClose, onNameChanged);
        // Hides the ways out on screen; the flag, tested in OnBack, also stops a back request that
        // comes from elsewhere.
        if (disableClose)
            view.HideCloseUI();
        view.Show();
    }

    protected override void OnCreated()
    {
        events.OnBack += OnBack;
        events.OnChangeName += OnChangeName;
    }

    private void OnBack()
    {
        if (!_disableClose)
            view.Hide(forceHide: true);
    }

    private void OnChangeName(string newName)
    {
        if (!_connecRoutine.IsRunning())
            _connecRoutine = StartRoutine(SendApi(newName));
    }

    private IEnumerator SendApi(string newName)
    {
        using var connecting = new ConnectingScope();
        using var request = ApiRequest.Create(ApiType.ProfileName, new() { ["name"] = newName });
        yield return request.Send();
        if (!request.TryRead(out ApiResponseSchema.ProfileNameApi? response))
        {
            // The stored name, or the default one, goes back into the field through this callback.
            OpenApiErrorPopup(request, view.SetDefaultName);
            yield break;
        }

        // The server's version of the name is stored, not the typed text, and before the callback,
        // which may read it.
        UserData.Instance.UpdatePlayerName(response.profile.name);
        OnNameChanged?.Invoke();
        view.Hide(forceHide: true);
    }
}
