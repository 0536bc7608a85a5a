/*
 * Hands the arguments and console streams to PlaytestCommand and exits with its code.
 */
using Skarv.Playtest;

return PlaytestCommand.Run(args, Console.Out, Console.Error);
