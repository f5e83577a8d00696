namespace Trovik;

/// <summary>Gives a label the text of one key, once.</summary>
public sealed class LocalizedText : Component
{
    public LocalizedText(Label label, string textKey) : base(label.Node) => label.Text = LocalizedString.Get(textKey);
}
