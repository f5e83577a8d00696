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
        foreach (var type in types.Select(type => Close(type, types)).OfType<Type>())
        {
            foreach (var method in type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)))
            {
                if (!method.IsAbstract && Close(method, types) is { } closed)
                    Compile(closed);
            }
        }
    }

    private static void Compile(MethodBase method)
    {
        try
        {
            // The runtime compiles an interface's implementation only when asked by way of a delegate.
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
    private static Type? Close(Type type, List<Type> candidates)
    {
        if (!type.IsGenericTypeDefinition || SharedArguments(type.GetGenericArguments(), candidates) is not { } arguments)
            return type.IsGenericTypeDefinition ? null : type;
        try
        {
            return type.MakeGenericType(arguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static MethodBase? Close(MethodBase method, List<Type> candidates)
    {
        if (method is not MethodInfo { IsGenericMethodDefinition: true } generic)
            return method;
        if (SharedArguments(generic.GetGenericArguments(), candidates) is not { } arguments)
            return null;
        try
        {
            return generic.MakeGenericMethod(arguments);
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
