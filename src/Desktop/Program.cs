/*
 * Maps each outcome of a launch to an exit code and a message. Main parses and checks the
 * arguments first, answers a help request without starting anything, and only then calls Launcher.
 */
namespace SketchArena.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        LaunchOptions options;
        try
        {
            options = CommandLine.Parse(args);
            // Skipped for help, because the check can create the screenshot's folder. Its failures
            // are CommandLineExceptions too, so they share the exit code for bad arguments.
            if (!options.ShowHelp && options.ScreenshotPath != null)
            {
                ScreenshotTarget.Check(options.ScreenshotPath);
            }
        }
        catch (CommandLineException exception)
        {
            Console.Error.WriteLine($"Sketch Arena: {exception.Message} (see --help)");
            return ExitCodes.BadCommandLine;
        }
        if (options.ShowHelp)
        {
            Console.Out.Write(CommandLine.Usage);
            Console.Out.WriteLine();
            return ExitCodes.Success;
        }
        try
        {
            return Launcher.Run(options);
        }
        catch (DataFolderInUseException exception)
        {
            Console.Error.WriteLine($"Sketch Arena: {exception.Message}");
            return ExitCodes.DataFolderInUse;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"Sketch Arena stopped: {OneLine(exception.Message)}");
            return ExitCodes.Failure;
        }
    }

    /// <summary>
    /// Keeps a multi-line exception message to one line of standard error: "a\r\nb" becomes "a b".
    /// </summary>
    private static string OneLine(string text) => text.ReplaceLineEndings(" ").Trim();
}
