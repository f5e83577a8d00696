namespace System.Runtime.CompilerServices;

// Records need this type, and the framework that generators must target predates it.
internal static class IsExternalInit;
