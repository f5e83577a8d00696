/*
 * Keeps the list of components that get frames: Enlist adds one, StartNewcomers starts them and
 * drops the inactive, and Each runs a callback over those still active.
 */
namespace Trovik.Engine;

/// <summary>The components that get frames, in the order in which they came to life.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> _components = [];

    public void Enlist(Component component)
    {
        if (component.IsEnlisted)
            return;
        component.IsEnlisted = true;
        _components.Add(component);
    }

    public void StartNewcomers()
    {
        // Indexed, since a foreach would throw if a start enlisted another component; this way the
        // newcomer is reached too.
        for (var i = 0; i < _components.Count; i++)
            _components[i].StartOnce();
        // Clearing the flag along with the removal lets a component enlist again later.
        _components.RemoveAll(static component => !(component.IsEnlisted = component.IsActiveAndEnabled));
    }

    public void Each(Action<Component> callback)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            component.StartOnce();
            if (component.IsActiveAndEnabled)
                Log.Guard(component, callback);
        }
    }
}
