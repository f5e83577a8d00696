namespace Trovik.Tests;

/// <summary>Tests that look into what the stand-ins of the outside services keep on the device.</summary>
public abstract class ServiceTest : GameTest
{
    /// <summary>The path of a stand-in's file, once all that was saved so far is in it.</summary>
    protected static string ServiceFile(string name)
    {
        SafeFile.Finish();
        return Path.Combine(Application.PersistentDataPath, "services", name);
    }

    /// <summary>The lines reported to analytics and the offerwall that have these words, without their times.</summary>
    protected static List<string> Reports(string words) =>
        [.. File.ReadLines(ServiceFile("reports.log")).Where(line => line.Contains(words)).Select(line => line.Split(' ', 2)[1])];

    protected Game SignUp() => Launch().SignUp().RestOnTitle();
}
