using BenchmarkDotNet.Running;

var summaries = BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);

// A benchmark whose setup or call threw has no result but BenchmarkDotNet still exits 0; the CI dry run
// must fail on it, so a stale benchmark cannot go unseen.
bool failed = summaries.Any(s => s.HasCriticalValidationErrors || s.Reports.Length < s.BenchmarksCases.Length || s.Reports.Any(r => !r.Success));
return failed ? 1 : 0;
