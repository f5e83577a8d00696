using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Trovik.Playtest;

/// <summary>
/// Counts what a run holds on to, by following its references. Unlike the size of the heap, this is not disturbed by the
/// server or by other runs in the process, and it can say what has piled up and who keeps it.
/// </summary>
internal sealed class Census
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = [];

    private readonly Dictionary<object, object?> _keepers = new(ReferenceEqualityComparer.Instance);

    public Census(Run run)
    {
        Queue<object> unvisited = new([run]);
        _keepers[run] = null;
        while (unvisited.TryDequeue(out var keeper))
        {
            foreach (var kept in ReferencesOf(keeper))
            {
                if (kept != null && IsOurs(kept) && _keepers.TryAdd(kept, keeper) && DeadTreeOf(kept) == null)
                    unvisited.Enqueue(kept);
            }
        }
    }

    /// <summary>The objects held and the entries in their collections, short of what lies inside dead trees.</summary>
    public int Size => _keepers.Keys.Sum(SizeOf);

    /// <summary>The screens, popups and other trees that have ended and are still held, each with who holds it.</summary>
    public IEnumerable<(string Name, string Keepers)> DeadTrees => _keepers.Keys.Where(kept => DeadTreeOf(kept) != null)
        .DistinctBy(DeadTreeOf).Select(kept => (DeadTreeOf(kept)!.Name, ChainOf(kept)));

    public string Largest => string.Join('\n', _keepers.Keys.GroupBy(kept => kept.GetType())
        .OrderByDescending(kind => kind.Sum(SizeOf)).Take(6)
        .Select(kind => $"{kind.Sum(SizeOf)} in {ChainOf(kind.MaxBy(SizeOf))}"));

    private static Node? DeadTreeOf(object? kept) =>
        kept is IElement { Node: { IsDestroyed: true } node } ? DeadTreeOf(node.Parent) ?? node : null;

    private static int SizeOf(object kept) => 1 + (kept is ICollection collection and not Array ? collection.Count : 0);

    // Sockets, timers and tasks lead on to everything else in the process, and a host to its driver.
    private static bool IsOurs(object kept) => kept is Array or Delegate or ValueType
        || (kept is not Host && kept.GetType().Namespace?.Split('.') is ["Trovik", ..] or ["System", "Collections", ..]);

    private static IEnumerable<object?> ReferencesOf(object keeper) => keeper switch
    {
        Delegate callback => callback.GetInvocationList().Select(single => single.Target),
        Array array => CanRefer(array.GetType().GetElementType()!) ? array.Cast<object?>() : [],
        _ => FieldsOf(keeper.GetType()).Select(field => field.GetValue(keeper)),
    };

    private static bool CanRefer(Type type) =>
        !type.IsPrimitive && !type.IsPointer && (!type.IsValueType || FieldsOf(type).Length > 0);

    private static FieldInfo[] FieldsOf(Type? type) => type == null ? [] : ReferenceFields.GetOrAdd(type, _ =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => CanRefer(field.FieldType)),
        .. FieldsOf(type.BaseType),
    ]);

    private string ChainOf(object? kept) => kept is null or Run ? "Run" : $"{kept.GetType().Name} <- {ChainOf(_keepers[kept])}";
}
