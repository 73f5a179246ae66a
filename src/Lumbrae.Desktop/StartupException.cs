namespace Lumbrae.Desktop;

/// <summary>A reason not to start that the user can mend. Its message is one line, and all that is shown.</summary>
internal sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
