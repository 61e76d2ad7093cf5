/*
 * Compares the help paths declared as constants in the dialog's class with the help sources.
 * Reflection collects the paths, and each has to lead to an XML file with at least one page.
 */
using System.Reflection;
using System.Xml.Linq;

namespace Tessel.ContentBuilder.Tests.Tutorials;

public sealed class HelpPagesTests
{
    /// <summary>A help with no pages is never shown, so a screen's help button would answer with nothing.</summary>
    [Fact]
    public void EveryHelpTheGameCanOpenHasPages()
    {
        var paths = typeof(UIMiniTutorialDialog).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!)
            .Where(path => path != UIMiniTutorialDialog.BASE_PATH && path.StartsWith(UIMiniTutorialDialog.BASE_PATH))
            .ToArray();
        // Guards the filter above: if it matched nothing, the check below would pass without
        // testing a single help. A new help constant means raising this number.
        Assert.Equal(20, paths.Length);

        var empty = paths.Where(path =>
        {
            var file = Path.Combine(
                Repository.ContentFolder, "tutorial", "help", path[UIMiniTutorialDialog.BASE_PATH.Length..] + ".xml");
            // A file that is absent and one without a Page element directly under its root count
            // alike.
            return !File.Exists(file) || !XDocument.Load(file).Root!.Elements("Page").Any();
        });
        Assert.Empty(empty);
    }
}
