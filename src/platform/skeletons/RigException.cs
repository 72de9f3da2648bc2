namespace Brinotak.Platform;

/// <summary>A fault in a rig's drawing or animations, told as "file:line: fault".</summary>
public sealed class RigException(string file, int line, string fault) : Exception($"{file}:{line}: {fault}");
