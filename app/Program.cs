/*
 * Hands the arguments to CommandLine, which calls GameRun.Play once they parse.
 */
using QuenliRoads.App;

return CommandLine.Run(args, GameRun.Play);
