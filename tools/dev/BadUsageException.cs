namespace Quovia.Dev;

/// <summary>
/// The command line asks for something that cannot be done. The message is one line, meant for whoever typed it.
/// </summary>
sealed class BadUsageException(string message) : Exception(message);
