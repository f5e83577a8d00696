/*
 * Tries the game-service calls by hand and shows their state as text. The constructor builds the
 * card and wires its buttons, and Refresh then reads the service's state again and sets both the
 * text and which buttons respond. It runs on creation, when a sign-in reports back, after an
 * unlock and on request, so a state that changes in between shows only at the next of these.
 */
namespace Trovik;

/// <summary>
/// A development panel for trying the game services. No player sees it, so its words are not in the text table.
/// </summary>
public sealed class DebugGooglePlayGames : Component
{
    private readonly Label _status = Kit.Paragraph("", 18).Named("Status");
    private readonly WqdButton _signIn;
    private readonly WqdButton _show;
    private readonly WqdButton _unlock;

    public DebugGooglePlayGames() : base(Kit.Card(460, 330).Named("DebugGameServices"))
    {
        _signIn = Button("Sign in", () => ExternalSdk.PlayGames.SignIn(result => Refresh($"Sign in:{result}")));
        _show = Button("Achievements", ExternalSdk.PlayGames.ShowAchievementsUI);
        _unlock = Button("Unlock", () =>
        {
            ExternalSdk.PlayGames.UpdateAchivement();
            Refresh("Unlock Level 10");
        });
        Node.Add(Stack.Column(Kit.Gap,
            _status,
            Stack.Row(Kit.Gap, _signIn, Button("Refresh", () => Refresh("Refresh view."))),
            Stack.Row(Kit.Gap, _show, _unlock)));
    }

    protected override void OnCreated() => Refresh("Init");

    private static ThemedButton Button(string caption, Action onClick)
    {
        // Kit.Button takes a text key and these captions have none, so the words are set
        // afterwards.
        var button = Kit.Button("", Palette.Sky).Named(caption);
        button.Caption.Text = caption;
        button.onClick += onClick;
        return button;
    }

    private void Refresh(string message)
    {
        var isSignedIn = ExternalSdk.PlayGames.Authenticated;
        _status.Text = $"GPGS Enabled: {ExternalSdk.PlayGames.Enabled} \nAuthenticated: {isSignedIn} \n--- \n{message}";
        _signIn.Interactable = !isSignedIn;
        _show.Interactable = _unlock.Interactable = isSignedIn;
    }
}
