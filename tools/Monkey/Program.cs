using System.Diagnostics;
using System.Globalization;
using Game.Tests.replay;

// A long seeded random player on the headless game: dotnet run --project tools/Monkey -c Release -- --inputs 1000000 --seed 1
long inputs = 1_000_000;
var seed = 1;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--inputs" when i + 1 < args.Length: inputs = long.Parse(args[++i], CultureInfo.InvariantCulture); break;
        case "--seed" when i + 1 < args.Length: seed = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
        default:
            Console.Error.WriteLine("Monkey [--inputs N] [--seed N]");
            return 2;
    }
}

var clock = Stopwatch.StartNew();
using var monkey = new Monkey(seed);
const long chunk = 50_000;
for (long done = 0; done < inputs && monkey.Faults.Count == 0; done += chunk)
{
    monkey.Play(Math.Min(chunk, inputs - done));
    Console.WriteLine($"{monkey.Inputs} inputs, {monkey.Runtime.Time / 60:0} min of game time, {clock.Elapsed.TotalSeconds:0} s");
}
Console.WriteLine($"seed {seed}: {monkey.Inputs} inputs, {monkey.Restarts} restarts, {monkey.Faults.Count} faults, {clock.Elapsed.TotalSeconds:0} s; "
    + $"level index {monkey.Data.lvIdx}, gold {monkey.Data.gold:0}, cash {monkey.Data.cash}");
Console.WriteLine("on top: " + string.Join(", ", monkey.Reached.OrderByDescending(r => r.Value).Select(r => $"{r.Key} {r.Value}")));
foreach (var f in monkey.Faults) Console.WriteLine("FAULT " + f);
if (monkey.Faults.Count == 0) return 0;
// The run as a session file: Monkey.Replay(path) plays it again, so the fault becomes a test case.
Directory.CreateDirectory(Path.Combine("out", "monkey"));
var replay = Path.GetFullPath(Path.Combine("out", "monkey", $"seed-{seed}.mtreplay"));
monkey.WriteReplay(replay);
Console.WriteLine("replay: " + replay);
return 1;
