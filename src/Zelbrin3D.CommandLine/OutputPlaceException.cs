namespace Zelbrin3D.CommandLine;

/// <summary>A place that a tool was to write to cannot take its files. The message names the place.</summary>
public sealed class OutputPlaceException(string place, string problem) : Exception($"{place}: {problem}");
