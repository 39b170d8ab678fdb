using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Running;
using FrescoAR.Bench;
using FrescoAR.Desktop;

// A benchmark that opens a window cannot run without a display: it is left out with the reason, not reported NA.
var benchmarks = typeof(WindowFrameBenchmark).Assembly.GetTypes()
    .Where(t => t.IsPublic && !t.IsAbstract && t.GetMethods().Any(m => m.IsDefined(typeof(BenchmarkAttribute), false)))
    .ToList();
if (!WindowDisplay.Available)
{
    benchmarks.Remove(typeof(WindowFrameBenchmark));
    Console.WriteLine($"{nameof(WindowFrameBenchmark)} skipped: it opens a window and there is no display (DISPLAY and WAYLAND_DISPLAY are empty); run it under xvfb-run.");
}
var summaries = BenchmarkSwitcher.FromTypes([.. benchmarks]).Run(args);

// A benchmark whose setup or call threw has no result but BenchmarkDotNet still exits 0; the CI dry run
// must fail on it, so a stale benchmark cannot go unseen.
bool failed = summaries.Any(s => s.HasCriticalValidationErrors || s.Reports.Length < s.BenchmarksCases.Length || s.Reports.Any(r => !r.Success));
return failed ? 1 : 0;
