/*
 * Turns the command line into one SpeedRun and measures it. The numeric options fall back to
 * defaults; a missing --rain reads as false and a missing --record as null, which leaves out the
 * recording of drawn states.
 */
using System.CommandLine;
using QuenliRoads.Speed;

var quality = new Option<int>("--quality") { DefaultValueFactory = _ => Quality.DefaultLevel };
var seconds = new Option<int>("--seconds") { DefaultValueFactory = _ => 60 };
var hour = new Option<int>("--hour") { DefaultValueFactory = _ => 8 };
var rain = new Option<bool>("--rain");
var record = new Option<string?>("--record")
{
    Description = "Takes a folder to keep the states drawn in, for the game to compile ahead at this quality.",
};

var command = new RootCommand("Drives round the island, and prints how fast the game ran.") { quality, seconds, hour, rain, record };
command.SetAction(result =>
    new SpeedRun(
        result.GetValue(quality), result.GetValue(seconds), result.GetValue(hour), result.GetValue(rain),
        result.GetValue(record)).Measure());
return command.Parse(args).Invoke();
