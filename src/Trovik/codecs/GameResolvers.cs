namespace Trovik.Resolvers;

/// <summary>The chain through which the game reads and writes all its JSON; start-up makes it the default.</summary>
public static class GameResolvers
{
    public static readonly IJsonResolver Chain = new CompositeResolver(
        JsonResolver.Instance,
        GeneratedJsonResolver.Instance,
        BuiltinResolver.Instance,
        EngineTypeResolver.Instance,
        EnumResolver.Instance,
        AttributeResolver.Instance);
}
