/*
 * Plays a short show of the bought item: it pops in over a dimmed screen, holds, and slides away.
 * Each Play builds its nodes afresh and clears them by a timer, so purchases in quick succession
 * replace one another.
 */
namespace Trovik;

/// <summary>Holds up what was just bought for a moment. It takes no touches, so the player need not wait for it.</summary>
internal sealed class PurchaseCelebration() : Component(new Node("Celebration").Fill())
{
    private const float HoldSeconds = 1.3f;

    public void Play(ItemType itemType, int itemId)
    {
        Node.DestroyImmediateAllChildren();
        // Stones are drawn larger than other items, at 230 against 160.
        var item = new ItemIconSprite(200, itemType == ItemType.Stone ? 230 : 160).Playing(icon => Clips.Sway(icon, 6, 1));
        item.Replace(itemType, itemId);
        item.SetPreferredSize();
        var dim = new Box { Color = Palette.Ink.WithAlpha(0.7f) }.Fill();
        var prize = new Node("Prize").At(0, 30).With(
            Kit.Rays(440), item, Kit.Ribbon("sh_bought", Palette.Mint, 240).At(0, -140));

        Node.With(dim, Kit.Confetti(), prize);
        var leave = new Clip(0.3f, t => dim.Node.Alpha = prize.Alpha = 1 - t) + Clips.SlideOut(prize, new Vector2(0, 120), 0.3f);
        new Animator(prize)
        {
            // Arriving leads into leaving by itself; the hold is the delay before the second clip.
            ["Arrive"] = (Clips.FadeIn(dim) + Clips.PopIn(prize)).Then("Leave"),
            ["Leave"] = leave.After(HoldSeconds),
        }.SetTrigger("Arrive");

        // Cancels the clearing timer of an earlier purchase, which would otherwise wipe this one
        // away too soon.
        StopAllRoutines();
        this.Delay(3, Node.DestroyImmediateAllChildren);
    }
}
