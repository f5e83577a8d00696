namespace Trovik;

/// <summary>The slots of the text table. The protocol carries only "ja", which holds the game's English texts.</summary>
public static class Language
{
    public enum Type
    {
        English,
        Japanese,
    }

    public static string GetDefaultSuffix() => Suffix.Japanese;

    public static bool IsValidSuffix(string? lang) => lang is Suffix.English or Suffix.Japanese;

    public static Type ConvertSuffixToType(string? suffix) => suffix == Suffix.Japanese ? Type.Japanese : Type.English;

    public static string ConvertTypeToSuffix(Type type) => type == Type.Japanese ? Suffix.Japanese : Suffix.English;

    public static class Suffix
    {
        public const string English = "en";
        public const string Japanese = "ja";
    }
}
