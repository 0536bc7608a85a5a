/*
 * Exits with the code that the command line's run returns.
 */
using Skarv.Desktop;

return CommandLine.Run(args, GameLoop.Play, Console.Error);
