/*
 * Runs the chosen trials one after another, with the seeds of each in parallel, and reports in
 * JSON and by exit code. The same command also serves as the child process of its own trials: a
 * trial that needs a process to itself calls it with a kind and a seed, and KilledSaves calls it
 * with the hidden option.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Quovia.Dev;

/// <summary>Tries to break the game in several ways, and prints one line of JSON with what was tried and what failed.</summary>
sealed class SoakCommand : Command
{
    const int Failed = 1;

    static readonly Trial[] trials =
        [new RandomPlay(), new BrokenLevels(), new KilledSaves(), new DamagedFiles(), new LongSitting()];

    readonly Option<bool> isShort = new("--short") { Description = "A small sample of each kind." };
    readonly Option<string> kind = new("--kind") { Description = "Try only this kind." };
    readonly Option<int?> seed = new("--seed") { HelpName = "N", Description = "With --kind: repeat this one try." };
    readonly Option<string> keepSaving = new(KilledSaves.VictimOption) { Hidden = true };

    public SoakCommand()
        : base("soak", "Tries to break the game with random play, broken levels, kills, damaged files and a long sitting.")
    {
        kind.AcceptOnlyFromAmong([.. trials.Select(trial => trial.Name)]);
        foreach (var option in (Option[])[isShort, kind, seed, keepSaving])
            Add(option);
        Validators.Add(result =>
        {
            if (result.GetResult(seed) is not null && result.GetResult(kind) is null)
                result.AddError("--seed needs --kind.");
        });
        SetAction(Run);
    }

    int Run(ParseResult parsed)
    {
        // This comes first because the victim saves until it is killed and never gets to a report.
        if (parsed.GetValue(keepSaving) is { } folder)
            return KilledSaves.KeepSaving(folder);

        bool inShort = parsed.GetValue(isShort);
        // Without a kind each name is compared with itself, so all trials stay. A seed requires a
        // kind, which leaves exactly one trial for Repeat.
        var chosen = trials.Where(trial => trial.Name == (parsed.GetValue(kind) ?? trial.Name)).ToArray();
        if (parsed.GetValue(seed) is { } only)
            return Repeat(chosen[0], only, inShort);

        var report = new JsonObject();
        var failures = new ConcurrentQueue<JsonNode>();
        foreach (var trial in chosen)
        {
            int seeds = trial.Seeds(inShort);
            // The count is of things tried, not seeds: the long sitting reports 50 but runs as one
            // seed.
            report[trial.Name] = trial.Count(inShort);
            // Seeds end in any order, hence the concurrent queue, and failures are listed as they
            // came in.
            Parallel.For(0, seeds, new() { MaxDegreeOfParallelism = trial.Parallelism }, number =>
            {
                if (trial.Attempt(number, inShort) is { } fault)
                    failures.Enqueue(new JsonObject { ["kind"] = trial.Name, ["seed"] = number, ["fault"] = fault });
            });
        }

        report["failures"] = new JsonArray([.. failures]);
        Console.WriteLine(report.ToJsonString());
        return failures.IsEmpty ? 0 : Failed;
    }

    /// <summary>
    /// Must use AttemptHere: a child started by Attempt ends up here, and Attempt would start yet
    /// another child. The parent reads the exit code and takes the printed text as the fault.
    /// </summary>
    static int Repeat(Trial trial, int number, bool inShort)
    {
        if (trial.AttemptHere(number, inShort) is not { } fault)
            return 0;

        Console.WriteLine(fault);
        return Failed;
    }
}
