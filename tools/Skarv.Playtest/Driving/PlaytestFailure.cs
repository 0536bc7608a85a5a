namespace Skarv.Playtest.Driving;

/// <summary>The game threw, got stuck or broke a rule.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
