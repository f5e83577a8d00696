/*
 * Feeds the shared picker grid with the stones in UserData and hands the chosen id to
 * OnStoneChanged, without changing the current stone itself.
 */
namespace Trovik;

/// <summary>The picker of the player's stones.</summary>
internal sealed class HomeStoneEditPopup() : HomeEditPopup(ItemType.Stone, "ho_pick_stone", Palette.Sky)
{
    public Action<int>? OnStoneChanged { get; set; }

    protected override IReadOnlyList<int> OwnedIds => UserData.Instance.Stone.StoneIds;

    protected override int CurrentId => UserData.Instance.Stone.CurrentStoneId;

    protected override void Choose(int id) => OnStoneChanged?.Invoke(id);
}
