namespace Trovik;

public static partial class Kit
{
    /// <summary>Gives a control its one sound, in place of any that it had; without a clip, the default tap.</summary>
    public static T Sounding<T>(this T control, AudioClip? se = null) where T : Selectable
    {
        (control.Node.Get<ButtonSE>() ?? new ButtonSE(control.Node)).Se = se;
        return control;
    }

    /// <summary>For a control whose listener plays the sound itself.</summary>
    public static T Silent<T>(this T control) where T : Selectable
    {
        control.Node.Get<ButtonSE>()?.Enabled = false;
        return control;
    }
}
