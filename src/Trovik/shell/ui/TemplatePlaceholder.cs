namespace Trovik;

/// <summary>Makes one child from a template, when it is created or on its first frame.</summary>
public sealed class TemplatePlaceholder(Node node, Func<IElement>? template) : Component(node)
{
    private Node? _instance;

    public bool InstantiateWhenCreated { get; init; } = true;

    public bool InstantiateOnFirstFrame { get; init; }

    public void InstantiateTemplate()
    {
        if (template != null)
            _instance ??= Node.Add(template()).Node;
    }

    public T? GetComponentInInstance<T>() where T : class => _instance?.Get<T>();

    protected override void OnCreated()
    {
        if (InstantiateWhenCreated)
            InstantiateTemplate();
    }

    protected override void OnStart()
    {
        if (InstantiateOnFirstFrame)
            InstantiateTemplate();
    }
}
