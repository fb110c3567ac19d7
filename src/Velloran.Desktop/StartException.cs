namespace Lumvane.Velloran.Desktop;

/// <summary>The game cannot start, for a reason that one line tells the player.</summary>
sealed class StartException(string message) : Exception(message);
