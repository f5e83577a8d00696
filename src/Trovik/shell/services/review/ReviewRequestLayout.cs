/*
 * Builds one dialog out of three pages, of which only the question starts visible. Each answer has
 * a trigger whose clip pops in its page and hides the question. ReviewRequest adds the click
 * handlers and sets the triggers, so nothing here reacts to a click by itself.
 */
namespace Trovik;

/// <summary>The question, and the page that each answer turns to.</summary>
internal sealed class ReviewRequestLayout
{
    public ReviewRequestLayout()
    {
        var question = Page("Sprite/stamp_7", "rv_question",
            NotFun = Kit.Button("rv_not_fun", Palette.Snow).Named("NotFun"),
            Fun = Kit.Button("rv_fun", Palette.Sun).Named("Fun"));
        // On an iPhone ReviewRequest goes straight to the review without setting the trigger for
        // this page, so it stays hidden there.
        var offer = Page("Bonus/LoginBonusCharacter4", "rv_offer",
            Denial = Kit.Button("rv_later", Palette.Snow).Named("Later"),
            Review = Kit.Button("rv_rate", "star", Palette.Mint).Named("Rate")).Hidden();
        var apology = Page("Sprite/stamp_5", "rv_apology",
            NotFunClose = Kit.Button("ui_ok", Palette.Sun).Named("Close")).Hidden();
        Dialog = Kit.Dialog("rv_title", Palette.Rose, question, offer, apology).Named("Review");

        var animator = Dialog.Animator;
        animator[ReviewRequest.TriggerFun] = TurnTo(offer);
        animator[ReviewRequest.TriggerNotFun] = TurnTo(apology);

        // An answer may come while the dialog still springs in, so the turn also puts that at its end.
        Clip TurnTo(Node page) => Clips.PopIn(page) + new Clip(0, _ =>
        {
            animator[Constant.Animation.Show].Sample(1);
            (question.Active, page.Active) = (false, true);
        });
    }

    public Dialog Dialog { get; }

    public WqdButton Fun { get; }

    public WqdButton NotFun { get; }

    public WqdButton Review { get; }

    public WqdButton Denial { get; }

    public WqdButton NotFunClose { get; }

    /// <summary>
    /// The well and the paragraph have fixed sizes whatever they hold, so the pages share their
    /// measures down to the button row.
    /// </summary>
    private static Node Page(string picture, string textKey, params ReadOnlySpan<IElement> buttons) => Stack.Column(Kit.Gap,
        Kit.Well(Kit.ContentWidth, 200).With(Kit.Picture(picture, 180).Playing(stone => Clips.Sway(stone, 4))),
        Kit.Paragraph(textKey).Sized(Kit.ContentWidth, 64),
        Stack.Row(Kit.Gap, buttons)).Node;
}
