using System.Collections.Concurrent;

namespace Tessel.ContentBuilder;

/// <summary>
/// What recipes read their sources from and declare their outputs to. It may be used from any thread.
/// </summary>
public sealed class ContentBuild(string sourceRoot)
{
    private readonly ConcurrentDictionary<string, BundleDraft> bundles = new();
    private readonly ConcurrentDictionary<string, Blob> servedFiles = new();
    private readonly ConcurrentQueue<(string Name, SourceFile Source, int Line)> requiredBundles = new();

    /// <summary>The full path of the content folder.</summary>
    public string SourceRoot => sourceRoot;

    /// <summary>The built-in resources; an asset's name here is its path for <c>Resources.Load</c>.</summary>
    public AssetDraft Resources { get; } = new(bundleName: null);

    internal IEnumerable<BundleDraft> Bundles => bundles.Values.OrderBy(bundle => bundle.Name, StringComparer.Ordinal);

    internal IReadOnlyDictionary<string, Blob> ServedFiles => servedFiles;

    /// <summary>Runs the recipes and checks that every reference among their assets leads somewhere.</summary>
    public static ContentBuild Describe(string sourceRoot, IEnumerable<Recipe> recipes)
    {
        var build = new ContentBuild(sourceRoot);
        using (new LinkedResources())
        {
            Parallel.ForEach(
                Partitioner.Create(recipes, EnumerablePartitionerOptions.NoBuffering), recipe =>
                    recipe.Describe(build));
        }

        build.CheckRequiredBundles();
        AssetDraft[] drafts = [build.Resources, .. build.Bundles];
        var addresses = drafts.SelectMany(draft => draft.Objects).ToLookup(one => one.Content, one => one.Address);
        Parallel.ForEach(drafts, draft =>
        {
            draft.WriteObjects(addresses);
            build.CheckLinks(draft);
        });
        return build;
    }

    public SourceFile Source(string path)
    {
        var fullPath = Path.GetFullPath(Path.Combine(sourceRoot, path));
        return File.Exists(fullPath)
            ? new SourceFile(path, fullPath)
            : throw new ContentException("No such file.", fullPath);
    }

    /// <summary>
    /// The matching files in a folder and below it, in a fixed order; none when there is no such folder.
    /// </summary>
    public IReadOnlyList<SourceFile> Sources(string folder, string pattern = "*")
    {
        var fullPath = Path.Combine(sourceRoot, folder);
        return !Directory.Exists(fullPath) ? [] :
        [
            .. Directory.GetFiles(fullPath, pattern, SearchOption.AllDirectories)
                .Select(file => Source(Path.GetRelativePath(sourceRoot, file).Replace('\\', '/')))
                .OrderBy(source => source.Path, StringComparer.Ordinal),
        ];
    }

    /// <summary>The downloadable bundle of a name such as <c>ResourcePath</c> gives, made on first use.</summary>
    public BundleDraft Bundle(string name) =>
        bundles.GetOrAdd(BundleDraft.FileName(name), file => new BundleDraft(file));

    /// <summary>A file that the content server hands out as it is, at "/" + <paramref name="path"/>.</summary>
    public void Serve(string path, Blob content)
    {
        if (!servedFiles.TryAdd(path.TrimStart('/'), content))
        {
            throw new ContentException($"\"{path}\" is served twice.");
        }
    }

    /// <summary>A video, under the file name that a video request gives.</summary>
    public void Video(string fileName, Blob content) => Serve(ContentPack.VideoPath(fileName), content);

    /// <summary>A story's script or text, under the file name that an episode gives.</summary>
    public void StoryFile(string fileName, Blob content) => Serve(ContentPack.StoryPath(fileName), content);

    /// <summary>Stops the build at a line that names a bundle, unless some recipe makes that bundle.</summary>
    public void RequireBundle(string name, SourceFile source, int line) =>
        requiredBundles.Enqueue((name, source, line));

    private void CheckRequiredBundles()
    {
        foreach (var (name, source, line) in requiredBundles)
        {
            if (!bundles.ContainsKey(BundleDraft.FileName(name)))
            {
                throw source.Error(line, $"No recipe makes \"{name}\".");
            }
        }
    }

    private void CheckLinks(AssetDraft draft)
    {
        var owner = (draft as BundleDraft)?.Name ?? "A built-in resource";
        foreach (var link in draft.Links)
        {
            var target = link.Bundle is null ? Resources : bundles.GetValueOrDefault(link.Bundle);
            if (target?.Has(link.Name) != true)
            {
                throw new ContentException($"{owner} refers to {link}, which no recipe adds.");
            }

            if (draft == Resources && target != Resources)
            {
                throw new ContentException($"{owner} refers to {link}, which may not have been downloaded.");
            }
        }
    }
}
