/*
 * Builds one initial bundle for each of three text categories. Add takes both the source file and
 * the bundle name from the category, while the enum given as TId decides which ids the file must
 * cover. Read checks the lines against that enum and encrypts each text.
 */
using Tessel.Data;
using Tessel.Net;

namespace Tessel.ContentBuilder.Recipes;

/// <summary>Encrypts the lines "Id = text" of texts/&lt;Category&gt;.txt into that category's table.</summary>
internal sealed class TextTablesRecipe : Recipe
{
    public override void Describe(ContentBuild build)
    {
        Add<TextIdCommon>(build, TextCategory.Common);
        Add<TextIdOutGame>(build, TextCategory.OutGame);
        Add<TextIdPresent>(build, TextCategory.Present);
    }

    /// <summary>Every id must have exactly one text, since the game would show a missing one as nothing.</summary>
    internal static TextDataAsset Read<TId>(SourceFile source)
        where TId : struct, Enum
    {
        // Each accepted line removes its id. A repeated id therefore fails like an unknown one,
        // and what remains at the end has no text.
        var missing = Enum.GetValues<TId>().ToDictionary(id => id.ToString(), id => Convert.ToInt32(id));
        var texts = new List<TextDataAsset.TextData>();
        var lines = source.ReadLines();
        // Lines are numbered before blank ones and those starting with "#" are dropped, so errors
        // name the right line.
        foreach (var (index, line) in lines.Index().Where(entry => entry.Item.Trim() is not ("" or ['#', ..])))
        {
            // Only the first "=" separates, so "A = 1 + 1 = 2" gives the text "1 + 1 = 2". An
            // empty text is refused.
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var name, [_, ..] text])
            {
                throw source.Error(index + 1, "Write a text as \"Id = text\".");
            }

            if (!missing.Remove(name, out var id))
            {
                throw source.Error(index + 1, $"{name} is not a {typeof(TId).Name}, or has a text already.");
            }

            texts.Add(new(id, TextManager.Encrypt(text)));
        }

        // The ids without a text are reported together, at the last line.
        return missing.Count == 0
            ? new TextDataAsset { Texts = [.. texts] }
            : throw source.Error(lines.Length, $"There is no text for {string.Join(", ", missing.Keys)}.");
    }

    private static void Add<TId>(ContentBuild build, TextCategory category)
        where TId : struct, Enum =>
        build.Bundle(TextManager.GetBundleName(category)).Initial().Add(
            Read<TId>(build.Source($"texts/{category}.txt")));
}
