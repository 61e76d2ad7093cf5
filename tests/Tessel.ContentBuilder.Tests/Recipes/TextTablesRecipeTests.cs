/*
 * Checks how a table of texts is read from lines of the form "name = text", where the names come
 * from an enum. Read writes the source to a file and hands it to the recipe's reader with Ids as
 * the table.
 */
using Tessel.ContentBuilder.Recipes;
using Tessel.Data;

namespace Tessel.ContentBuilder.Tests.Recipes;

public sealed class TextTablesRecipeTests : RuntimeTest
{
    /// <summary>
    /// The numbers are the keys under which the texts are stored, and each name needs a text.
    /// </summary>
    private enum Ids
    {
        First = 1,
        Last = 168,
    }

    /// <summary>
    /// Entries keep the order of the source, a line is split at its first equals sign, and a
    /// backslash with an n stays as two characters.
    /// </summary>
    [Fact]
    public void TextsAreStoredEncryptedUnderTheirIds() => Assert.Equal(
        [(168, "a = b"), (1, @"一行目\n二行目")],
        Read("# A note\nLast = a = b\n\nFirst = 一行目\\n二行目").Texts
            .Select(entry => (entry.Key, TextManager.Decrypt(entry.Text!))));

    [Theory]
    [InlineData("First = a", "no text for Last")]
    [InlineData("First = a\nFirst = b", "First is not")]
    [InlineData("Middle = a", "Middle is not")]
    [InlineData("First =", "Write a text")]
    public void AFaultySourceIsRefused(string source, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<ContentException>(() => Read(source)).Message);

    private TextDataAsset Read(string text)
    {
        var path = Path.Combine(DataFolder, "Table.txt");
        File.WriteAllText(path, text);
        return TextTablesRecipe.Read<Ids>(new SourceFile("texts/Table.txt", path));
    }
}
