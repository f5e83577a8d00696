namespace Trovik.Engine;

/// <summary>One version of a bundle: its address, the hash that it is cached by, and the CRC-32 of its zip.</summary>
public readonly record struct BundleVersion(string Name, string Url, UInt128 Hash, uint Crc);
