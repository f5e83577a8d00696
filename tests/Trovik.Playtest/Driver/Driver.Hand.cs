namespace Trovik.Playtest;

// A name is a node's name, optionally after those of some of its ancestors: "Ok" or "CommonPopup/Ok".
public partial class Driver
{
    /// <summary>Every live node, those in front (popups, later siblings) last.</summary>
    public IEnumerable<Node> Nodes => new[] { Scenes.Current.World, Scenes.Current.Ui, Scenes.Persistent }
        .SelectMany(root => root.Descendants()).Where(node => node.IsLive);

    public IEnumerable<Label> Labels => All<Label>().Where(label => label.Enabled && label.Text != "");

    public IEnumerable<string> Texts => Labels.Select(label => label.Text);

    /// <summary>The end of a failure's message.</summary>
    public string ScreenSays => $"The screen says: {string.Join(" | ", Texts)}";

    /// <summary>The live components of a kind, to look at. A playtest acts only through the pointer and the keys.</summary>
    public IEnumerable<T> All<T>() => Nodes.SelectMany(node => node.Components).OfType<T>();

    public IEnumerable<Node> FindAll(string name)
    {
        var parts = name.Split('/');
        return Nodes.Where(node => node.Name == parts[^1] && HasAncestors(node.Parent, parts.AsSpan(..^1)));
    }

    public Node Find(string name) =>
        FindAll(name).LastOrDefault() ?? throw new PlaytestException($"There is no {name}. {ScreenSays}");

    public bool Has(string name) => FindAll(name).Any();

    /// <summary>Whether a text on the screen contains these words.</summary>
    public bool Shows(string words) => Texts.Any(text => text.Contains(words, StringComparison.Ordinal));

    /// <summary>The text of the named label, or of the first label below the named node.</summary>
    public string TextOf(string name) => Find(name).GetInChildren<Label>().First().Text;

    public void WaitFor(string name, double timeout = 30) => WaitUntil(() => Has(name), timeout, name);

    public void WaitForGone(string name, double timeout = 30) => WaitUntil(() => !Has(name), timeout, $"the end of {name}");

    /// <summary>Whether a press in the middle of the node would reach it.</summary>
    public static bool CanReach(Node node) => Input.HitTest(node.WorldRect.Center)?.IsWithin(node) == true;

    /// <summary>Whether it would also be answered.</summary>
    public static bool CanPress(Node node) => node.Get<Selectable>() is not { IsUsable: false } && CanReach(node);

    /// <summary>Waits until the control can be pressed and its window is at rest, then presses it with the pointer.</summary>
    public void Tap(string name, double timeout = 30)
    {
        Node? target = null;
        WaitUntil(() => (target = FindAll(name).LastOrDefault(IsReady)) != null, timeout, $"{name} to be within reach");
        TapAt(target!.WorldRect.Center);
    }

    public void TapAt(Vector2 position)
    {
        Press(position);
        Release(position);
    }

    /// <summary>Presses a control for long enough to count as a long press.</summary>
    public void Hold(string name, double seconds = 0.5)
    {
        WaitUntil(() => Has(name) && CanReach(Find(name)));
        var position = Find(name).WorldRect.Center;
        Press(position);
        Wait(seconds);
        Release(position);
    }

    public void Press(Vector2 position) => Send(input => input.PointerDown(InputQueue.Mouse, position));

    public void MoveTo(Vector2 position) => Send(input => input.PointerMove(InputQueue.Mouse, position));

    public void Release(Vector2 position) => Send(input => input.PointerUp(InputQueue.Mouse, position));

    /// <summary>Moves the pointer in a straight line, a step a frame.</summary>
    public void Glide(Vector2 from, Vector2 to, int frames = 8)
    {
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Press(from);
        Glide(from, to, frames);
        Release(to);
    }

    public void Wheel(string name, float notches) => Send(input => input.Wheel(Find(name).WorldRect.Center, notches));

    public void PressKey(Key key) => Send(input => input.KeyDown(key));

    public void Back() => PressKey(Key.Back);

    /// <summary>Taps a text field, deletes what it holds, and types.</summary>
    public void Type(string name, string text)
    {
        Tap(name);
        foreach (var _ in Find(name).Get<TextField>()!.Text)
            Run.Input.KeyDown(Key.Backspace);
        Send(input => input.Type(text));
    }

    private static bool HasAncestors(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node != null && HasAncestors(node.Parent, node.Name == names[^1] ? names[..^1] : names));

    private static bool IsReady(Node node) => IsAtRest(node) && CanPress(node);

    private static bool IsAtRest(Node? node) => node == null || (IsAtRest(node.Parent)
        && node.Get<Animator>()
            is not { State: Constant.Animation.Show or Constant.Animation.Hide, NormalizedTime: < 1.2f and not 1 });

    private void Send(Action<InputQueue> input)
    {
        input(Run.Input);
        Step();
    }
}
