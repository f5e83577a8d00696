using System.Linq.Expressions;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;

namespace Trovik.Desktop;

/// <summary>Parses and compiles in the background, while the player looks at the title, what frames would stall on.</summary>
public static class WarmUp
{
    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    // Deep enough for the collections' own helpers, such as their comparers.
    private const int CallsDeep = 3;

    private static readonly string[] Assemblies =
        ["Trovik.Engine", "Trovik", "Trovik.Services", "Trovik.Rooms", "Aether.Physics2D"];

    private static readonly Dictionary<int, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value & 0xFFFF);

    /// <summary>Call on the run's thread.</summary>
    public static Task Start() => Task.WhenAll(
        Resources.WarmUpSprites(),
        Task.Factory.StartNew(CompileAhead, TaskCreationOptions.LongRunning),
        Task.Run(StartCryptography));

    // The first hash loads the system's cryptography library, and each kind of cipher sets itself up on first use.
    private static void StartCryptography()
    {
        using var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2("", new byte[16], 1, HashAlgorithmName.SHA1, 16);
        aes.DecryptCbc(aes.EncryptCbc(SHA256.HashData([]), new byte[16]), new byte[16]);
        HMACSHA256.HashData([1], [1]);
    }

    private static void CompileAhead()
    {
        var types = Assemblies.SelectMany(name => Assembly.Load(name).GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .ToList();
        var overStructs = new Queue<(MethodBase Method, int Depth)>();
        foreach (var type in types)
        {
            var closedType = type.IsGenericTypeDefinition ? Close(type.GetGenericArguments(), types, type.MakeGenericType) : type;
            if (closedType is null)
                continue;
            foreach (var method in MethodsOf(closedType))
            {
                var closed = method is MethodInfo { IsGenericMethodDefinition: true } generic
                    ? Close(generic.GetGenericArguments(), types, generic.MakeGenericMethod)
                    : method;
                if (method.IsAbstract || closed == null)
                    continue;
                Compile(closed);
                overStructs.Enqueue((closed, 0));
            }
        }

        // What the game's code calls of that kind, and what that calls in turn, a few calls deep.
        var seen = new HashSet<MethodBase>();
        while (overStructs.TryDequeue(out var caller))
        {
            foreach (var method in CodeOverStructsCalledBy(caller.Method).Where(seen.Add))
            {
                Compile(method);
                if (caller.Depth < CallsDeep)
                    overStructs.Enqueue((method, caller.Depth + 1));
            }
        }
    }

    private static IEnumerable<MethodBase> MethodsOf(Type type) =>
        type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything));

    /// <summary>
    /// The code over structs that a method calls, such as that of a dictionary keyed by an enum: each struct has code
    /// of its own, which only the calls into it reveal.
    /// </summary>
    private static IEnumerable<MethodBase> CodeOverStructsCalledBy(MethodBase method)
    {
        if (method.ContainsGenericParameters || method.GetMethodBody()?.GetILAsByteArray() is not { } il)
            yield break;
        var (typeArguments, methodArguments) =
            (method.DeclaringType!.GetGenericArguments(), method.IsGenericMethod ? method.GetGenericArguments() : null);
        for (var at = 0; at < il.Length;)
        {
            var value = il[at] == 0xFE && at + 1 < il.Length ? 0xFE00 | il[at + 1] : il[at];
            if (!OpCodesByValue.TryGetValue(value, out var code))
                yield break;
            at += code.Size;
            if (code.OperandType == OperandType.InlineMethod && at + 4 <= il.Length
                && Resolve(method.Module, BitConverter.ToInt32(il, at), typeArguments, methodArguments) is { } called
                && !called.ContainsGenericParameters && !called.IsAbstract
                && (called.IsGenericMethod && called.GetGenericArguments().Any(IsStruct)
                    || called.DeclaringType is { IsGenericType: true } type && type.GetGenericArguments().Any(IsStruct)))
                yield return called;

            at += OperandSize(code.OperandType, il, at);
        }
    }

    private static bool IsStruct(Type type) => type.IsValueType;

    private static MethodBase? Resolve(Module module, int token, Type[] typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or BadImageFormatException)
        {
            return null;
        }
    }

    private static int OperandSize(OperandType type, byte[] il, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(il, at)),
        _ => 4,
    };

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
