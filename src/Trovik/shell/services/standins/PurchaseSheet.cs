/*
 * Shows one pack with its picture, name and price and records whether the buyer agreed. Create
 * builds the dialog and connects the buttons; StandInScreens opens the sheet and reads IsAgreed
 * once it has been popped.
 */
using Trovik.Services;

namespace Trovik;

/// <summary>The sandbox store's counter: it shows a pack with its price, and takes no money.</summary>
internal sealed class PurchaseSheet(Node node) : UIGroupWindow(node)
{
    /// <summary>
    /// Stays false unless Agree runs, so closing the sheet in another way counts as a refusal.
    /// </summary>
    public bool IsAgreed { get; private set; }

    public static PurchaseSheet Create(StoreProduct product)
    {
        // The product must have a row in the currency table, or First throws. The row's id selects
        // both the name and the picture.
        var packId = MasterData.Instance.Currency.Array.First(row => row.product_id == product.Id).id;
        var name = Kit.Label("", 28).Sized(Kit.ContentWidth, 40);
        var price = Kit.Badge("", Palette.Coral, 130, 44).At(Anchor.BottomRight, -12, 12);
        (name.Text, price.Caption.Text) = (LocalizeUtil.GetPaidProductName(packId), product.PriceText);
        var cancel = Kit.Button("ui_cancel", Palette.Snow).Named("Cancel");
        var buy = Kit.Button("si_store_buy", Palette.Mint).Named("Buy");
        var dialog = Kit.Dialog("si_store_title", Palette.Mint,
            Kit.Well(Kit.ContentWidth, 230).With(
                Kit.Rays(224),
                new Image(Resources.FindSprite($"Sprite/pack_{packId}")).Sized(170, 170).Playing(pack => Clips.Bob(pack)),
                price),
            name,
            Kit.Paragraph("si_store_note", 19).Tinted(Palette.Slate),
            Stack.Row(Kit.Gap, cancel, buy)).Named("PurchaseSheet");

        // The game waits behind its connecting indicator meanwhile, which is not to show through.
        dialog.Backdrop.Node.Add(Kit.Backdrop("Backdrop/loading"));
        var sheet = new PurchaseSheet(dialog.Node);
        cancel.onClick += sheet.Hide;
        buy.onClick += sheet.Agree;
        return sheet;
    }

    private void Agree()
    {
        // A tap during an animation is ignored, so that it cannot change the answer of a sheet
        // that is already on its way out.
        if (IsAnimating)
            return;
        IsAgreed = true;
        Hide();
    }
}
