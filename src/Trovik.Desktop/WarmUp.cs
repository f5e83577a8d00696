using System.Reflection;
using System.Runtime.CompilerServices;

namespace Trovik.Desktop;

/// <summary>Parses and compiles in the background, while the player looks at the title, what frames would stall on.</summary>
public static class WarmUp
{
    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly string[] Assemblies =
        ["Trovik.Engine", "Trovik", "Trovik.Services", "Trovik.Rooms", "Aether.Physics2D"];

    /// <summary>Call on the run's thread.</summary>
    public static Task Start() =>
        Task.WhenAll(Resources.WarmUpSprites(), Task.Factory.StartNew(CompileAhead, TaskCreationOptions.LongRunning));

    private static void CompileAhead()
    {
        var methods = Assemblies.SelectMany(name => Assembly.Load(name).GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)));
        foreach (var method in methods.Where(method => !method.IsAbstract && !method.ContainsGenericParameters))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
