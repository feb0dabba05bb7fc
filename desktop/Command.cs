using Solvane.Engine.Platform;

namespace Quillon.Desktop;

/// <summary>Runs a program so that what the user can mend is told in one line, without a stack trace.</summary>
public static class Command
{
    /// <returns>The exit code.</returns>
    public static int Run(Action program)
    {
        try
        {
            program();
            return 0;
        }
        catch (Exception e) when (e is StartException or PlatformException)
        {
            Console.Error.WriteLine(e.Message.ReplaceLineEndings(" "));
            return 1;
        }
    }
}
