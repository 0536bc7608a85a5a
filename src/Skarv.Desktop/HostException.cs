namespace Skarv.Desktop;

/// <summary>A reason why the game cannot run here, worded for the player as one line.</summary>
public sealed class HostException(string message) : Exception(message);
