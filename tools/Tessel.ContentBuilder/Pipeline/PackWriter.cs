/*
 * Turns a described build into files in the output folder. Write gives each served file, resource
 * and bundle an Output, which couples a path and a key with the blobs it needs and a function that
 * makes its bytes. RunSteps first works through the slow blobs of outputs that are not current,
 * then Put handles each output. The manifest comes after that, since it records the hash, CRC and
 * size of the built bundles, and the index comes last, since it holds the manifest's key.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Vantor;

namespace Tessel.ContentBuilder;

/// <summary>Makes the outputs that recipes have declared, then the manifest and the index that describe them.</summary>
internal sealed class PackWriter(OutputFolder output, TextWriter progress)
{
    /// <summary>
    /// The shortest time between two progress lines; steps that are all done sooner print nothing.
    /// </summary>
    private static readonly TimeSpan ProgressInterval = TimeSpan.FromSeconds(2);

    public void Write(ContentBuild build)
    {
        var served = build.ServedFiles.ToDictionary(file => file.Key, file => Loose(Served(file.Key), file.Value));
        // Keyed by the draft itself, so that the manifest can go from a draft to its output and
        // from there to the built file.
        var bundles = build.Bundles.ToDictionary(bundle => bundle, Packed);
        var resources = build.Resources.Entries
            .Select(entry => Loose($"{BuiltContent.ResourceFolder}/{entry.Key}", entry.Value));

        // Videos are the longest steps, so the served files go first.
        Output[] outputs = [.. served.Values, .. resources, .. bundles.Values];
        // A current output contributes no blobs, so its steps are not run again even if the step
        // cache has lost them.
        RunSteps(outputs.Where(one => !output.IsCurrent(one.Path, one.Key)).SelectMany(one => one.Blobs));
        // Put is called from several threads here. Current outputs go through it too, because the
        // manifest and the index look up a built file for them as well.
        var built = outputs.AsParallel().Select(one => (one, Put(one))).ToDictionary();

        // Each served file gets a number from its CRC. The remainder is at most int.MaxValue - 1,
        // so adding 1 keeps an unsigned CRC within 1 to int.MaxValue: 0 becomes 1, and 4294967295
        // becomes 2.
        var pack = new ContentPack(
            WriteManifest([.. build.Bundles], bundle => built[bundles[bundle]]),
            [.. build.Bundles.Where(bundle => bundle.IsInitial)
                .Select(bundle => Path.ChangeExtension(bundle.Name, null))],
            new SortedDictionary<string, int>(
                served.ToDictionary(file => file.Key, file => (int)(built[file.Value].Crc % int.MaxValue) + 1),
                StringComparer.Ordinal));
        Put(Loose(BuiltContent.IndexFile, Blob.Of(JsonSerializer.Serialize(pack))));
    }

    private static string Served(string path) => $"{ContentPack.ServedFolder}/{path}";

    private static Output Loose(string path, Blob content) => new(path, content.Key, [content], content.Read);

    private static Output Packed(BundleDraft bundle) => Packed(bundle.Name, bundle.Entries);

    /// <summary>
    /// The key is hashed from the entries' names and keys, so it is known before any entry is read
    /// or zipped. Renaming an entry or changing the format stamp changes it too.
    /// </summary>
    private static Output Packed(string name, IReadOnlyDictionary<string, Blob> entries) => new(
        Served(ContentPack.BundlePath(name)),
        Blob.Hash([BundleDraft.FormatStamp, .. entries.Select(entry => $"{entry.Key} {entry.Value.Key}")]),
        [.. entries.Values],
        () => BundleDraft.Zip(name, entries));

    private OutputFolder.BuiltFile Put(Output one) => output.Put(one.Path, one.Key, one.Make);

    private void RunSteps(IEnumerable<Blob> blobs)
    {
        // Outputs may share a blob, which must run and count once. Blobs that are not cached, or
        // are in the cache already, are left for the moment when their output is made.
        Blob[] steps = [.. blobs.DistinctBy(blob => blob.Key)
            .Where(blob => blob.IsCached && !StepCache.Shared.Contains(blob.Key))];
        var sinceReport = Stopwatch.StartNew();
        var done = 0;
        // Without buffering, a free thread takes one step at a time in the order given. Fixed
        // ranges could leave threads idle while one works through several long steps.
        Parallel.ForEach(
            Partitioner.Create(steps, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            step =>
            {
                step.Read();
                // The lock guards the count, the stopwatch and the order of the progress lines.
                lock (sinceReport)
                {
                    done++;
                    if (sinceReport.Elapsed > ProgressInterval)
                    {
                        progress.WriteLine($"Content: drawing and composing, {done} of {steps.Length}");
                        sinceReport.Restart();
                    }
                }
            });
    }

    private string WriteManifest(BundleDraft[] bundles, Func<BundleDraft, OutputFolder.BuiltFile> fileOf)
    {
        // A bundle's position in the array is its number in the manifest, and dependencies refer
        // to it. A dependency on a name that is not in the build makes the lookup in Record throw.
        var indices = bundles.Index().ToDictionary(one => one.Item.Name, one => one.Index);
        var lists = new List<int[]>();
        var manifest = new DefaultCustomManifestDataAsset { Name = "ManifestData" };
        // The order of the arguments matters: running Record for the bundles fills the lists that
        // the second argument then reads.
        manifest.SetData([.. bundles.Select(Record)], [.. lists.Select(list => new BundleDataDependencies(list))]);

        var data = Blob.Of(ObjectWriter.Write(manifest, _ => null));
        var entries = new Dictionary<string, Blob> { [manifest.Name + EntryKinds.Object] = data };
        Put(Packed(BundleDraft.FileName(data.Key), entries));
        return data.Key;

        // The loader keys its tables by version alone, so two bundles of equal bytes must still differ in it.
        BundleData Record(BundleDraft bundle)
        {
            var file = fileOf(bundle);
            int[] needed = [.. bundle.Dependencies.Select(name => indices[name])];
            return new BundleData(
                bundle.Name, Blob.Hash([bundle.Name, file.Hash]), file.Crc, (int)file.Size, ListIndex(needed));
        }

        // Bundles with the same dependencies in the same order share one list. Needs of [2, 5],
        // none and [2, 5] give 0, -1 and 0, as an empty list is never stored and so never found.
        int ListIndex(int[] needed)
        {
            if (needed.Length > 0 && !lists.Exists(list => list.SequenceEqual(needed)))
            {
                lists.Add(needed);
            }

            return lists.FindIndex(list => list.SequenceEqual(needed));
        }
    }

    /// <summary>
    /// Write uses outputs as dictionary keys. Arrays compare by reference, so an output made anew
    /// from the same content would not find its built file.
    /// </summary>
    private sealed record Output(string Path, string Key, Blob[] Blobs, Func<byte[]> Make);
}
