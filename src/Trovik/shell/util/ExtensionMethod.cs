/*
 * Stateless helpers; the two that choose at random draw from the shared Application.Random, so
 * their calls use up one common sequence.
 */
namespace Trovik;

/// <summary>Small operations on sequences, labels and nodes.</summary>
public static class ExtensionMethod
{
    /// <summary>A uniformly chosen element; the default value when there is none.</summary>
    public static T? Random<T>(this IEnumerable<T> items)
    {
        var list = items as IReadOnlyList<T> ?? [.. items];
        return list.Count == 0 ? default : list[Application.Random.Next(list.Count)];
    }

    /// <summary>
    /// Sorts by a random key per element and builds the result at once; a count above the size
    /// returns everything, shuffled.
    /// </summary>
    public static IEnumerable<T> TakeRandom<T>(this IEnumerable<T> items, int count) =>
        [.. items.OrderBy(_ => Application.Random.Next()).Take(count)];

    public static IEnumerable<T> NotNull<T>(this IEnumerable<T?> items) where T : class => items.OfType<T>();

    public static bool Empty<T>(this IEnumerable<T> items) => !items.Any();

    public static void SetNumber(this Label label, int number) => label.Text = LocalizeUtil.GetNumberWithSeparator(number);

    public static void DestroyImmediateAllChildren(this Node node)
    {
        // The loop ends only if Destroy takes the child out of Children at once.
        while (node.Children.Count > 0)
            node.Children[^1].Destroy();
    }
}
