namespace Trovik;

/// <summary>One line of text, scaled down without limit until it fits its width: for names, which must never clip.</summary>
public sealed class AutoScaledText : Component
{
    /// <param name="label">A label without a size of its own; its alignment says where it sits.</param>
    public AutoScaledText(Label label, float width) : base(new Node("Text").Sized(width, label.FontSize * 1.3f))
    {
        Label = Node.Add(label.At(label.Alignment));
        Text = label.Text;
    }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            Label.Scaled(MathF.Min(1, Node.Size.X / Label.PreferredWidth));
        }
    }
}
