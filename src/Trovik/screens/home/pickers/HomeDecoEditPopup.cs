namespace Trovik;

/// <summary>The picker of the player's decorations. Taking one off is left to the arrows.</summary>
internal sealed class HomeDecoEditPopup() : HomeEditPopup(ItemType.Deco, "ho_pick_deco", Palette.Lilac)
{
    public Action<int>? OnDecoChanged { get; set; }

    protected override IReadOnlyList<int> OwnedIds => UserData.Instance.Stone.DecoIds;

    protected override int CurrentId => UserData.Instance.Stone.CurrentDecoId;

    protected override void Choose(int id) => OnDecoChanged?.Invoke(id);
}
