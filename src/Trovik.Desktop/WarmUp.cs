using System.Linq.Expressions;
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
        var types = Assemblies.SelectMany(name => Assembly.Load(name).GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .ToList();
        foreach (var type in types)
        {
            var closedType = type.IsGenericTypeDefinition ? Close(type.GetGenericArguments(), types, type.MakeGenericType) : type;
            if (closedType is null)
                continue;
            foreach (var method in closedType.GetMethods(Everything).Concat<MethodBase>(closedType.GetConstructors(Everything)))
            {
                var closed = method is MethodInfo { IsGenericMethodDefinition: true } generic
                    ? Close(generic.GetGenericArguments(), types, generic.MakeGenericMethod)
                    : method;
                if (!method.IsAbstract && closed != null)
                    Compile(closed);
            }
        }
    }

    private static void Compile(MethodBase method)
    {
        try
        {
            // Asked directly, the runtime leaves the implementations of an interface to their first call.
            if (method is MethodInfo { IsVirtual: true, DeclaringType.IsValueType: false } virtualMethod)
            {
                RuntimeHelpers.PrepareDelegate(Delegate.CreateDelegate(OpenDelegateType(virtualMethod), null, virtualMethod));
                return;
            }

            var instantiation = method.DeclaringType!.GetGenericArguments()
                .Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
                .Select(type => type.TypeHandle)
                .ToArray();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException)
        {
            // A signature that no delegate can take, or arguments that break a constraint between them:
            // such code is compiled on its first call.
        }
    }

    private static Type OpenDelegateType(MethodInfo method) =>
        Expression.GetDelegateType(
            [method.DeclaringType!, .. method.GetParameters().Select(parameter => parameter.ParameterType), method.ReturnType]);

    /// <summary>Code over classes is shared by them all: one class compiles a generic type or method for every class.</summary>
    private static T? Close<T>(Type[] parameters, List<Type> candidates, Func<Type[], T> make) where T : class
    {
        if (SharedArguments(parameters, candidates) is not { } arguments)
            return null;
        try
        {
            return make(arguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>For each parameter, the first class that meets its constraints; null if a parameter takes only structs.</summary>
    private static Type[]? SharedArguments(Type[] parameters, List<Type> candidates)
    {
        var arguments = new Type[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            if (candidates.Prepend(typeof(object)).FirstOrDefault(type => Satisfies(type, parameters[i])) is not { } argument)
                return null;
            arguments[i] = argument;
        }

        return arguments;
    }

    private static bool Satisfies(Type type, Type parameter)
    {
        var attributes = parameter.GenericParameterAttributes;
        if (!type.IsClass || type.IsGenericTypeDefinition
            || attributes.HasFlag(GenericParameterAttributes.NotNullableValueTypeConstraint)
            || attributes.HasFlag(GenericParameterAttributes.DefaultConstructorConstraint)
            && (type.IsAbstract || type.GetConstructor(Type.EmptyTypes) is null))
            return false;
        return parameter.GetGenericParameterConstraints()
            .All(constraint => !constraint.ContainsGenericParameters && constraint.IsAssignableFrom(type));
    }
}
