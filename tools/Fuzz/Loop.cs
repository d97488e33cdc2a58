/*
 * Fuzzes each chosen target in turn within one process, guided by the edge counts that
 * instrumented code writes into a shared map. Run loads the seeds, then gives each target its own
 * copy of them and a cleared record of edges seen. Execute runs one input, saves it if it throws a
 * new kind of fault, and adds it to the corpus if NewCoverage finds progress. Faults gather across
 * targets and decide the exit code.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Game.Tests.replay;

namespace Fuzz;

/// <summary>The mutation loop: pick a corpus entry, mutate it, run the target, keep what reaches new edges.</summary>
internal sealed unsafe class Loop(Options options)
{
    private const int MapSize = 1 << 16;
    /// <summary>
    /// Unmanaged memory, so the address handed to the instrumented code stays fixed under garbage
    /// collection.
    /// </summary>
    private readonly byte* _map = (byte*)NativeMemory.AllocZeroed(MapSize);
    // The highest hit-count bucket each edge has reached so far.
    private readonly byte[] _seen = new byte[MapSize];
    private readonly List<byte[]> _corpus = new();
    private readonly HashSet<string> _faults = new(StringComparer.Ordinal);
    private readonly Random _random = new(options.Seed);

    public int Run()
    {
        // Must be set before a target runs, since instrumented code writes its hits through this
        // pointer.
        SharpFuzz.Common.Trace.SharedMem = _map;
        Directory.CreateDirectory(options.Out);
        LoadSeeds();
        var per = options.Seconds / options.Targets.Length;
        long total = 0;
        foreach (var name in options.Targets)
        {
            var target = FuzzTargets.All[name];
            Array.Clear(_seen);
            var corpus = new List<byte[]>(_corpus);
            // Seeds run first to fill _seen, so only mutants that go beyond them are kept. Keeping
            // here would also change the list while it is being enumerated.
            foreach (var seed in corpus) Execute(target, name, seed, corpus, keep: false);
            var clock = Stopwatch.StartNew();
            long runs = 0;
            while (clock.Elapsed.TotalSeconds < per)
            {
                // The clock is read once per 100 inputs, so a target may run slightly past its
                // share. Oversized children skipped below still count as runs.
                for (var i = 0; i < 100; i++, runs++)
                {
                    var parent = corpus[_random.Next(corpus.Count)];
                    var child = DocumentMutator.Mutate(parent, _random);
                    if (child.Length > 1 << 20) continue;
                    Execute(target, name, child, corpus, keep: true);
                }
            }
            total += runs;
            Console.WriteLine($"{name}: {runs} inputs in {clock.Elapsed.TotalSeconds:0} s, corpus {corpus.Count} ({corpus.Count - _corpus.Count} found), edges {Edges()}, faults {_faults.Count(f => f.StartsWith(name + ":", StringComparison.Ordinal))}");
        }
        Console.WriteLine($"total: {total} inputs, {_faults.Count} distinct faults; inputs kept in {options.Out}");
        return _faults.Count == 0 ? 0 : 1;
    }

    private void LoadSeeds()
    {
        foreach (var dir in options.Corpus.Where(Directory.Exists))
            foreach (var file in Directory.EnumerateFiles(dir, "*.json", SearchOption.AllDirectories))
                _corpus.Add(File.ReadAllBytes(file));
        // A default record guarantees at least one seed, without which picking a parent would
        // fail.
        _corpus.Add(Encoding.UTF8.GetBytes(com.quintel.mewtap.GameDataJson.Write(new com.quintel.mewtap.GameData())));
        Console.WriteLine($"seeds: {_corpus.Count}");
    }

    private void Execute(Action<byte[]> target, string name, byte[] input, List<byte[]> corpus, bool keep)
    {
        // Both resets make the counts belong to this input alone, not to the one before it.
        NativeMemory.Clear(_map, MapSize);
        SharpFuzz.Common.Trace.PrevLocation = 0;
        try
        {
            target(input);
        }
        catch (Exception e)
        {
            // The innermost frame in the game's namespace names the fault, so a throw inside a
            // library is charged to its game caller.
            var frame = new StackTrace(e).GetFrames().FirstOrDefault(f => f.GetMethod()?.DeclaringType?.Namespace?.StartsWith("com.quintel", StringComparison.Ordinal) == true);
            var key = $"{name}: {e.GetType().Name} at {frame?.GetMethod()?.DeclaringType?.Name}.{frame?.GetMethod()?.Name}: {(e is FuzzFault ? e.Message : "")}";
            if (_faults.Add(key))
            {
                var file = Path.Combine(options.Out, $"{name}-{Convert.ToHexString(SHA1.HashData(input))[..12].ToLowerInvariant()}.json");
                File.WriteAllBytes(file, input);
                Console.WriteLine($"FAULT {key}\n  {e.Message}\n  kept as {file}");
            }
        }
        // NewCoverage comes first because it also updates _seen, which must happen even when keep
        // is false.
        if (NewCoverage() && keep) corpus.Add(input);
    }

    private bool NewCoverage()
    {
        var found = false;
        for (var i = 0; i < MapSize; i++)
        {
            var hits = _map[i];
            if (hits == 0) continue;
            var bucket = Bucket(hits);
            // Only a higher bucket counts: after 5 hits (bucket 4), 7 hits add nothing, but 8
            // reach bucket 5.
            if (bucket > _seen[i])
            {
                _seen[i] = bucket;
                found = true;
            }
        }
        return found;
    }

    // The usual hit-count classes, so a loop run 5 or 6 times is one behaviour but 1 and 2 are two.
    private static byte Bucket(byte hits) => hits switch
    {
        1 => 1, 2 => 2, 3 => 3, <= 7 => 4, <= 15 => 5, <= 31 => 6, <= 127 => 7, _ => 8,
    };

    private int Edges() => _seen.Count(b => b != 0);
}
