/*
 * Checks how a type finds its codec through a chain of resolvers, what happens when none is found,
 * and which types beyond the records the chain can handle. The nested types at the end supply a
 * codec that writes true for whatever it is given, so the output itself shows which codec was
 * chosen.
 */
using Trovik.Resolvers;

namespace Trovik.Tests.Codecs;

public sealed class ResolverTests
{
    [Fact]
    public void ATypeHasOneCodecAndTheFirstResolverThatKnowsItGivesIt()
    {
        // A resolver answers null for a type it does not know, which lets the chain ask the next
        // one. Asking again must give the same instance.
        var generated = GeneratedJsonResolver.Instance.GetFormatter<Definition.Item>();

        Assert.IsType<Formatters.Trovik.Network.ApiSchema.Definition_ItemFormatter>(generated);
        Assert.Same(generated, GameResolvers.Chain.GetFormatter<Definition.Item>());
        Assert.Null(JsonResolver.Instance.GetFormatter<Definition.Item>());
        Assert.Null(GeneratedJsonResolver.Instance.GetFormatter<int>());
        Assert.Same(GameResolvers.Chain.GetFormatter<DayOfWeek>(), GameResolvers.Chain.GetFormatter<DayOfWeek>());
        // The number 7 comes out as true because the first resolver claims int before the built-in
        // one is asked.
        Assert.Equal("true", Json.ToText(7, new CompositeResolver(new AlwaysTrueResolver(), BuiltinResolver.Instance)));
    }

    [Fact]
    public void ATypeWithoutACodecIsAFaultOfTheProgramAndNotOfTheText()
    {
        // Null from TryDeserialize is kept for bad text; a missing codec throws even there.
        Assert.Throws<NotSupportedException>(() => Codec.Write(new Version()));
        Assert.Throws<NotSupportedException>(() => Json.TryDeserialize<Version>("{}", GameResolvers.Chain));
    }

    /// <summary>
    /// RoundTrip compares exact text, so each sample must already be in the form the writer uses.
    /// 5000000000 does not fit in an int, so it shows that the long codec is used.
    /// </summary>
    [Fact]
    public void TheChainKnowsMoreThanRecords()
    {
        RoundTrip<Observable<int>>("-5");
        RoundTrip<Observable<long>>("5000000000");
        RoundTrip<Observable<bool>>("true");
        RoundTrip<int?>("null");
        RoundTrip<Vector2>("[1.5,-2]");
        RoundTrip<Rect>("[1,2,3,4]");
        RoundTrip<Color>("[1,0.5,0,0.25]");
        RoundTrip<DayOfWeek>("\"Sunday\"");
        Assert.Equal("true", Codec.Write(new SelfNamed()));
        Assert.Throws<JsonFormatException>(() => Codec.Read<Observable<int>>("null"));
        Assert.Throws<JsonFormatException>(() => Codec.Read<Vector2>("[1]"));
        Assert.Throws<JsonFormatException>(() => Codec.Read<DayOfWeek>("null"));

        static void RoundTrip<T>(string json) => Assert.Equal(json, Codec.Rewrite<T>(json));
    }

    /// <summary>
    /// The attribute carries the codec on the type, so the chain can write a private class of this
    /// test.
    /// </summary>
    [JsonFormatter<AlwaysTrue<SelfNamed>>]
    private sealed class SelfNamed;

    private sealed class AlwaysTrue<T> : IJsonFormatter<T>
    {
        public void Serialize(JsonWriter writer, T? value, IJsonResolver resolver) => writer.WriteBoolean(true);

        public T? Deserialize(ref JsonReader reader, IJsonResolver resolver) => throw new NotSupportedException();
    }

    private sealed class AlwaysTrueResolver : IJsonResolver
    {
        public IJsonFormatter<T> GetFormatter<T>() => new AlwaysTrue<T>();
    }
}
