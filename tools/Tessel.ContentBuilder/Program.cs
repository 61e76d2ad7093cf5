/*
 * Builds the content once and tells the result by its exit code: 0 when the output is up to date
 * or has been built, 1 when the content has mistakes, which are all printed. Finish receives the
 * hash of the inputs only after a successful write.
 */
using System.Diagnostics;
using System.Globalization;
using Tessel.ContentBuilder;

// Pool threads take this culture too, so numbers are read and written alike on every machine.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var watch = Stopwatch.StartNew();
using var output = new OutputFolder(Repository.OutputFolder);
// The builder's own assemblies count as inputs, so changed code leads to a new build as changed
// content does.
var inputs = Blob.Hash(
[
    OutputFolder.Fingerprint(Directory.GetFiles(Repository.ContentFolder, "*", SearchOption.AllDirectories)),
    OutputFolder.Fingerprint(Directory.GetFiles(AppContext.BaseDirectory, "*.dll")),
]);
if (output.IsUpToDate(inputs))
{
    return 0;
}

try
{
    new PackWriter(output, Console.Out).Write(ContentBuild.Describe(Repository.ContentFolder, Recipe.FindAll()));
}
catch (Exception error) when (ContentException.FindAll(error) is { Count: > 0 } mistakes)
{
    foreach (var mistake in mistakes)
    {
        Console.Error.WriteLine(mistake.Diagnostic);
    }

    return 1;
}

output.Finish(inputs);
// If no step was run, this build has added nothing to the cache that would need trimming.
if (StepCache.Shared.MadeCount > 0)
{
    StepCache.Shared.Trim();
}

Console.WriteLine(
    $"Content: {output.Summary}, {StepCache.Shared.MadeCount} steps run, {watch.Elapsed.TotalSeconds:F1} s");
return 0;
