using System.Text.RegularExpressions;

namespace Trovik.Tests.Content;

/// <summary>A file of code or a server table as it is written, short of its comment lines.</summary>
internal sealed record SourceFile(string Path, string Text)
{
    public static string Repository { get; } = FindRepository(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>Its string literals that are a single word or path.</summary>
    public IReadOnlySet<string> Literals { get; } =
        Regex.Matches(Text, "\"([\\w/]+)\"").Select(m => m.Groups[1].Value).ToHashSet();

    public static List<SourceFile> ReadAll(string folder, string pattern) =>
    [
        .. Directory.EnumerateFiles(System.IO.Path.Combine(Repository, folder), pattern, SearchOption.AllDirectories)
            .Select(path => new SourceFile(path, Regex.Replace(File.ReadAllText(path), @"(?m)^\s*//.*", ""))),
    ];

    /// <summary>The groups of each match.</summary>
    public IEnumerable<string[]> Find(string pattern) =>
        Regex.Matches(Text, pattern).Select(match => match.Groups.Values.Skip(1).Select(group => group.Value).ToArray());

    private static string FindRepository(DirectoryInfo folder) => folder.EnumerateFiles("Directory.Packages.props").Any()
        ? folder.FullName
        : FindRepository(folder.Parent ?? throw new DirectoryNotFoundException("The tests do not lie inside the repository."));
}
