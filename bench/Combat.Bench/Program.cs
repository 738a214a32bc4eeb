using System;
using System.Globalization;
using Skyguard.Bench.Combat;

// The full battle first, then the same field with parts taken away, to see where time and bytes go.
var setups = new[]
{
    new StressSetup("full: 300 red, 50 blue, player firing", 300, 50, true),
    new StressSetup("units only (player holds fire)", 300, 50, false),
    new StressSetup("player guns only (no units)", 0, 0, true),
    new StressSetup("empty mission", 0, 0, false),
};
var warm = args.Length > 0 ? double.Parse(args[0], CultureInfo.InvariantCulture) : 10;
var measure = args.Length > 1 ? double.Parse(args[1], CultureInfo.InvariantCulture) : 20;

Console.WriteLine($"Combat stress: warm-up {warm} s, measured {measure} s of game time at 1/60 s frames, no drawing.");
Console.WriteLine();
Console.WriteLine($"{"run",-40} {"frames",6} {"steps",5} {"frame ms",8} {"p95",6} {"step-frame",10} {"p95",6} {"plain",6} {"step ms",7} {"B/frame",9} {"guns",4} {"red",4} {"blue",4} {"log",4}");
foreach (var setup in setups)
{
    var r = StressRun.Run(setup, warm, measure);
    var m = r.meter;
    Console.WriteLine($"{setup.name,-40} {m.frames,6} {m.StepFrames,5} {m.MeanFrame,8:F3} {m.P95Frame,6:F3} {m.MeanStepFrame,10:F3} {m.P95StepFrame,6:F3} {m.MeanPlainFrame,6:F3} {m.MeanStep,7:F3} {m.BytesPerFrame,9:F0} {r.guns,4} {r.redAlive,4} {r.blueAlive,4} {r.logLines,4}"
        + (r.playerAlive ? "" : "  (player dead)"));
}
Console.WriteLine();
Console.WriteLine("frame ms: mean whole frame; step-frame: frames that ran a physics step; plain: frames that did not;");
Console.WriteLine("step ms: step-frame less plain, the cost of one step (FixedUpdate hooks and the physics world);");
Console.WriteLine("B/frame: bytes allocated on this thread over the measured window / frames.");
