/*
 * Checks the encryption of texts and their way from a bundle to a lookup or a label. Table
 * encrypts entries under the current settings, Publish offers them as a bundle, and Run steps
 * frames until the loading routine is done. Lookups that find nothing give an empty string.
 */
using Tessel.Data;
using Tessel.Net;

namespace Tessel.Game.Tests.Data;

public sealed class TextManagerTests : StoreTest
{
    private readonly TextManager texts;

    public TextManagerTests() => texts = new Node().Add<TextManager>();

    [Fact]
    public void TheCipherUsesTheKeyOfTheSettings()
    {
        GameSettings.Current =
            GameSettings.Current with { TextKey = new string('k', 32), TextIv = new string('i', 16) };

        Assert.Equal("o67UyqS/bKi0+L42HffD6Q==", TextManager.Encrypt("こんばんは"));
        // Decrypting drops the leading byte order mark and keeps only the first line.
        Assert.Equal("first", TextManager.Decrypt(TextManager.Encrypt("\uFEFFfirst\r\nsecond")));
    }

    [Fact]
    public void ATableIsMergedLookedUpAndUnloadedByCategory()
    {
        // Later entries of a key win unless they are empty, so key 1 ends as the third-listed rule
        // demands: "A\nB", not "old" or "". The written backslash and n become a line break.
        Publish("text/presenttext", Table((1, "old"), (1, @"A\nB"), (1, ""), (7, "{0}の報酬")));
        Launch();
        Run(texts.LoadText(TextCategory.Present));
        var named = new TextData { Category = TextCategory.Present, Id = 7 };

        Assert.Equal("A\nB", texts.GetText(TextCategory.Present, TextIdPresent.Compensation));
        // Without Params the placeholder is returned as it stands.
        Assert.Equal(("{0}の報酬", ""), (texts.GetText(named), texts.GetText(TextCategory.Common, 1)));
        named.Params = ["初日"];
        Assert.Equal("初日の報酬", texts.GetText(named));

        var label = new Node().Add<Label>();
        label.Node.Attach(new TextReplace { text = label, category = TextCategory.Present, Key = 1 });
        Step();
        // The label took its text in the step before, and keeps it after the category is gone.
        texts.UnloadText(TextCategory.Present);
        Step();
        Assert.Equal(("", "A\nB"), (texts.GetText(named), label.Text));
    }

    [Fact]
    public void PreparingOutlastsAMissingBundleAndAnUnreadableEntry()
    {
        var table = Table((1, "kept"), (2, "damaged"), (3, "lost"));
        table.Texts[1].Text = "not Base64!";
        Publish("text/outgametext", table);
        Launch();

        Run(texts.Prepare());

        // Entry 3 stands behind the damaged one and comes out empty too, while entry 1 is kept.
        // The bundles that were not published add no error.
        Assert.Equal(["kept", "", ""], new[] { 1, 2, 3 }.Select(id => texts.GetText(TextCategory.OutGame, id)));
        Assert.Contains("unreadable", Assert.Single(TakeErrors()));
    }

    private static void Run(IEnumerator body)
    {
        var routine = StartRoutine(body);
        StepUntil(() => routine.IsDone);
    }

    /// <summary>
    /// An empty text is stored as it is, not encrypted.
    /// </summary>
    private static TextDataAsset Table(params (int Key, string Text)[] entries) => new()
    {
        Texts = Array.ConvertAll(
            entries,
            entry => new TextDataAsset.TextData(entry.Key, entry.Text == "" ? "" : TextManager.Encrypt(entry.Text))),
    };
}
