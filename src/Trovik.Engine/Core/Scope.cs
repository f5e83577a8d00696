namespace Trovik.Engine;

/// <summary>The one-per-run instances. They end with the run, so a fresh run is fresh state.</summary>
public static class Scope
{
}
