namespace SketchArena.Desktop;

/// <summary>A command line that cannot be run; the message is shown to the user as it stands.</summary>
internal sealed class CommandLineException(string message) : Exception(message);
