using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.StaticFiles;
using Tessel.Content;

namespace Tessel.Server;

/// <summary>Hands out the built pack: bundles, story files, videos, web pages and their pictures.</summary>
internal sealed class ContentFiles(string contentFolder)
{
    private static readonly FileExtensionContentTypeProvider Types = new();

    private readonly string root =
        Path.GetFullPath(ContentPack.ServedRoot(contentFolder)) + Path.DirectorySeparatorChar;

    public async Task Serve(HttpContext context)
    {
        var isHead = HttpMethods.IsHead(context.Request.Method);
        if (!(isHead || HttpMethods.IsGet(context.Request.Method)) || Resolve(context.Request.Path) is not { } file)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        var type = Types.TryGetContentType(file, out var known) ? known : "application/octet-stream";
        context.Response.ContentType = type.StartsWith("text/") ? type + "; charset=utf-8" : type;
        context.Response.ContentLength = new FileInfo(file).Length;
        if (!isHead)
        {
            await context.Response.SendFileAsync(file, context.RequestAborted);
        }
    }

    /// <summary>
    /// The file for a path, where a page's address leaves ".html" out; null for anything outside the pack.
    /// </summary>
    private string? Resolve(string path)
    {
        if (path.Contains('\0'))
        {
            return null;
        }

        var file = Path.GetFullPath(Path.Join(root, path));
        return file.StartsWith(root, StringComparison.Ordinal) ? Array.Find([file, file + ".html"], File.Exists) : null;
    }
}
