namespace Trovik;

// What one screen leaves for the next. None of it needs a record or outlasts the run.
public sealed partial class UserData
{
    public static string BannerIconURL { get => Notes.BannerIconURL; set => Notes.BannerIconURL = value; }

    public static string BannerLinkURL { get => Notes.BannerLinkURL; set => Notes.BannerLinkURL = value; }

    public static bool ShouldUpdateApplication { get => Notes.UpdateApplication; set => Notes.UpdateApplication = value; }

    public static bool ShouldUpdateDatatable { get => Notes.UpdateDatatable; set => Notes.UpdateDatatable = value; }

    public static bool ShouldUpdateAsset { get => Notes.UpdateAsset; set => Notes.UpdateAsset = value; }

    /// <summary>The private room of the next match; empty for none.</summary>
    public static string PrivateRoomId { get => Notes.PrivateRoomId; set => Notes.PrivateRoomId = value; }

    public static bool IsPrivateRoomHost { get => Notes.IsPrivateRoomHost; set => Notes.IsPrivateRoomHost = value; }

    /// <summary>The record file could not be read in this run and was kept aside. Whoever tells the player clears this.</summary>
    public static bool WasUnreadable { get => Notes.WasUnreadable; set => Notes.WasUnreadable = value; }

    private static RunNotes Notes => Scope.Get<RunNotes>();

    private sealed class RunNotes
    {
        public string BannerIconURL = "", BannerLinkURL = "", PrivateRoomId = "";
        public bool UpdateApplication, UpdateDatatable, UpdateAsset, IsPrivateRoomHost, WasUnreadable;
    }
}
