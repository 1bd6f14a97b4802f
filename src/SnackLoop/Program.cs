namespace SnackLoop;

/// <summary>The executable's entry point: reads the command line, picks a backend and runs the game.</summary>
public static class Program
{
    public static int Main(string[] args) => args.Length == 0 ? 0 : 2;
}
