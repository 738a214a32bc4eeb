using System;
using System.Globalization;
using Skyguard.Bench.Combat;

// The full battle first, then the same field with parts taken away, to see where time and bytes go.
var setups = new[]
{
    new StressSetup("full: 300 red, 50 blue, player firing", 300, 50, true),
    new StressSetup("full, warmed 60 s (effect pools grown)", 300, 50, true, warmSeconds: 60),
    new StressSetup("units only (player holds fire)", 300, 50, false),
    new StressSetup("player guns only (no units)", 0, 0, true),
    new StressSetup("empty mission", 0, 0, false),
    new StressSetup("red only, nothing to shoot at", 300, 0, false),
    new StressSetup("tanks only", 300, 50, false, ["Tank"]),
    new StressSetup("anti-air towers only", 300, 50, false, ["AntiAir"]),
    new StressSetup("attack helicopters only", 300, 50, false, ["AttackHelicopter"]),
    new StressSetup("jets only", 300, 50, false, ["Jet"]),
};
var logs = new System.Collections.Generic.List<string>();
var pools = new System.Collections.Generic.List<string>();
// "--types [warm-up s]": no table; the full battle again with the allocated types sampled (the sampling itself costs time).
if (args.Length > 0 && args[0] == "--types")
{
    var typesWarm = args.Length > 1 ? double.Parse(args[1], CultureInfo.InvariantCulture) : 10;
    foreach (var setup in new[] { setups[0], setups[6], setups[8], setups[9] })
    {
        using var types = new AllocationTypes();
        var r = StressRun.Run(setup, typesWarm, 20, types);
        Console.WriteLine($"{setup.name}: {r.meter.BytesPerFrame:F0} B/frame; sampled types:");
        types.Print(12);
    }
    return;
}
// "--scale [--fixed-field] [--types] [warm-up s] [measured s] [units...]": the full battle at four sizes (or those named), six red
// to one blue, to see how the cost grows. Warmed 30 s like --full, so the pools and buffers have reached their peak.
// The ground grows with the head count, as a bigger mission's would; --fixed-field crowds every size onto the 1.2 km one.
if (args.Length > 0 && args[0] == "--scale")
{
    var fixedField = args.Length > 1 && args[1] == "--fixed-field";
    if (fixedField) args = [args[0], .. args[2..]];
    // "--types" after the sizes' options: each size's allocated types are sampled too (the sampling costs time).
    var typesAt = Array.IndexOf(args, "--types");
    var sampleTypes = typesAt > 0;
    if (sampleTypes) args = [.. args[..typesAt], .. args[(typesAt + 1)..]];
    var scaleWarm = args.Length > 1 ? double.Parse(args[1], CultureInfo.InvariantCulture) : 30;
    var scaleMeasure = args.Length > 2 ? double.Parse(args[2], CultureInfo.InvariantCulture) : 10;
    Console.WriteLine($"Combat scale: warm-up {scaleWarm} s, measured {scaleMeasure} s of game time at 1/60 s frames, no drawing, "
        + (fixedField ? "every size on the 1.2 km ground." : $"the ground growing past {StressMission.FieldUnits} units to keep their spacing."));
    var sizes = args.Length > 3 ? Array.ConvertAll(args[3..], a => int.Parse(a, CultureInfo.InvariantCulture)) : [100, 350, 1000, 3000];
    foreach (var units in sizes)
    {
        var blue = (int)Math.Round(units / 7.0);
        using var types = sampleTypes ? new AllocationTypes() : null;
        var r = StressRun.Run(new StressSetup($"scale {units}", units - blue, blue, true, fieldGrows: !fixedField), scaleWarm, scaleMeasure, types);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"units={units} frame_ms={r.meter.MeanFrame:F2} step_ms={r.meter.MeanStep:F2} bytes_per_frame={r.meter.BytesPerFrame:F0}"));
        types?.Print(12);
    }
    return;
}
// "--full [warm-up s] [measured s]": the full battle alone, the acceptance figures in one run. Its warm-up
// is 30 s: the effect and trail buffers reach their peak some 10 to 30 s into the battle.
var fullOnly = args.Length > 0 && args[0] == "--full";
if (fullOnly)
{
    setups = [setups[0]];
    args = args[1..];
}
var warm = args.Length > 0 ? double.Parse(args[0], CultureInfo.InvariantCulture) : fullOnly ? 30 : 10;
var measure = args.Length > 1 ? double.Parse(args[1], CultureInfo.InvariantCulture) : 20;

Console.WriteLine($"Combat stress: warm-up {warm} s, measured {measure} s of game time at 1/60 s frames, no drawing.");
Console.WriteLine();
Console.WriteLine($"{"run",-40} {"frames",6} {"steps",5} {"frame ms",8} {"p95",6} {"step-frame",10} {"p95",6} {"plain",6} {"step ms",7} {"B/frame",9} {"guns",4} {"red",4} {"blue",4} {"log",4} {"shots",5}");
foreach (var setup in setups)
{
    var r = StressRun.Run(setup, setup.warmSeconds ?? warm, measure);
    var m = r.meter;
    Console.WriteLine($"{setup.name,-40} {m.frames,6} {m.StepFrames,5} {m.MeanFrame,8:F3} {m.P95Frame,6:F3} {m.MeanStepFrame,10:F3} {m.P95StepFrame,6:F3} {m.MeanPlainFrame,6:F3} {m.MeanStep,7:F3} {m.BytesPerFrame,9:F0} {r.guns,4} {r.redAlive,4} {r.blueAlive,4} {r.logLines,4} {r.projectiles,5}"
        + (r.playerAlive ? "" : "  (player dead)"));
    if (r.logLines > 0) logs.Add(setup.name + ": " + r.firstLog);
    pools.Add(setup.name + ": " + r.pools);
}
Console.WriteLine();
Console.WriteLine("frame ms: mean whole frame; step-frame: frames that ran a physics step; plain: frames that did not;");
Console.WriteLine("step ms: step-frame less plain, the cost of one step (FixedUpdate hooks and the physics world);");
Console.WriteLine("B/frame: bytes allocated on this thread over the measured window / frames;");
Console.WriteLine("guns: player guns held; red/blue: units alive at the end; log: lines logged while measured; shots: projectiles out at the end.");
foreach (var line in logs) Console.WriteLine("first log line, " + line);
Console.WriteLine();
Console.WriteLine("copies in each pool at the end (pools never shrink, so this is the peak in use):");
foreach (var line in pools) Console.WriteLine("  " + line);
