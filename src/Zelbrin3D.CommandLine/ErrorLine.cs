namespace Zelbrin3D.CommandLine;

/// <summary>Whatever is refused, the command line, a file or a place to write, is told in lines that start with ERROR.</summary>
public static class ErrorLine
{
    public static void Write(string problem) => Console.Error.WriteLine($"ERROR {problem}");
}
