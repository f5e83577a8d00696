/*
 * Builds a notice that explains stamina with figures from the master data, and keeps a countdown
 * badge up to date. Create lays out the dialog and passes the same badge to the private
 * constructor, so that UpdateText can reach it later. OnCreated fills the badge and then repeats
 * UpdateText every second.
 */
namespace Trovik;

/// <summary>Says what stamina is for, and counts down to the next point.</summary>
internal sealed class HomeStaminaInfoWindow : NoticeWindow
{
    private readonly Plate _recoverTime;

    private HomeStaminaInfoWindow(Dialog dialog, Plate recoverTime) : base(dialog) => _recoverTime = recoverTime;

    public static HomeStaminaInfoWindow Create()
    {
        var rules = MasterData.Instance.Constant;
        var (use, recovery) = (Kit.Paragraph(""), Kit.Paragraph("", 18).Tinted(Palette.Slate));
        // Only the part above 100 is shown, so a rate of 150 reads as 50.
        use.Text = LocalizedString.ReplaceWithKey("ho_power_body", "percent", rules.stamina_increase_rate - 100);
        // Rounds up to whole minutes: 60 seconds give 119 / 60 = 1, and 61 give 120 / 60 = 2.
        recovery.Text = LocalizedString.ReplaceWithKey("ho_power_recovery", "minutes", (rules.stamina_recover_sec + 59) / 60);
        var picture = Kit.Well(Kit.ContentWidth, 136).With(
            Kit.Rays(136).At(104, 0),
            Kit.Icon("bolt", 96).At(-110, 0).Playing(bolt => Clips.Pulse(bolt, 0.1f)),
            Kit.Icon("arrow_right", 40).At(-10, 0),
            Kit.Picture("Sprite/coins").At(104, 0));
        var recoverTime = Kit.Badge("", Palette.Ice, 300, 50).Named("RecoverTime");
        return new HomeStaminaInfoWindow(
            Kit.Dialog("ho_power_title", Palette.Sun, picture, use, recovery, recoverTime).Named("StaminaInfo"), recoverTime);
    }

    public void UpdateText()
    {
        var seconds = UserData.Instance.Stamina.CalcRemainNextRecoverSeconds((int)DateUtil.ServerUnixTime());
        // With no seconds left the badge is hidden. Otherwise the text is minutes and seconds of
        // two digits each, so 125 reads 02:05.
        _recoverTime.Node.Active = seconds > 0;
        _recoverTime.Caption.Text =
            LocalizedString.ReplaceWithKey("ho_power_recover_time", "time", $"{seconds / 60:D2}:{seconds % 60:D2}");
    }

    protected override void OnCreated()
    {
        UpdateText();
        this.Every(1, UpdateText);
    }
}
