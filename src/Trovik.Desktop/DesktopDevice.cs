/*
 * Answers the game's questions about its device from SDL and the .NET runtime, and passes its
 * requests on to the system. Nothing is cached, so each read asks anew. Rectangles pass between
 * the game's screen and the window through the window's Fit: inverted for the safe area, forward
 * for the text field.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Trovik.Desktop;

/// <summary>The desktop in the role of the player's phone.</summary>
public sealed unsafe class DesktopDevice(GameWindow window) : IDevice
{
    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var code = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
            // The list and its strings are one allocation, so the code must be a managed string
            // before this frees it.
            SDL_free(locales);
            // Only the first preferred locale counts: "fr" ahead of "ja" gives English, as does an
            // empty list.
            return code == "ja" ? "Japanese" : "English";
        }
    }

    public Rect SafeArea
    {
        get
        {
            SDL_Rect area;
            if (!SDL_GetWindowSafeArea(window.Handle, &area))
                return Screen.Bounds;
            var inWindow = new Rect(new Vector2(area.x, area.y), new Vector2(area.w, area.h));
            return inWindow.Transform(window.Fit.ToWindow.Inverse()).Intersect(Screen.Bounds);
        }
    }

    public string Clipboard => SDL_GetClipboardText() ?? "";

    // Addresses come from the server and its pages, and any other scheme could start a program.
    public void OpenUrl(string url)
    {
        if (WebAddress.Parse(url) is not { } address)
            Log.Info($"Refused to open \"{url}\": it is not a web address.");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Info($"Could not open {address}: {SDL_GetError()}");
    }

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void SetTextEntry(Rect? area)
    {
        // Stopping comes first in either case: null then ends text entry, and a new area starts it
        // afresh.
        SDL_StopTextInput(window.Handle);
        if (area?.Transform(window.Fit.ToWindow) is not { } field)
            return;
        var place = new SDL_Rect { x = (int)field.Min.X, y = (int)field.Min.Y, w = (int)field.Width, h = (int)field.Height };
        SDL_SetTextInputArea(window.Handle, &place, 0);
        SDL_StartTextInput(window.Handle);
    }
}
