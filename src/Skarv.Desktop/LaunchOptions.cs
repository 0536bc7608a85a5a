namespace Skarv.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="Scene">A scene to open after the boot, in the designers' mode.</param>
internal sealed record LaunchOptions(string DataFolder, int Seed, bool IsEditor, string? Scene);
