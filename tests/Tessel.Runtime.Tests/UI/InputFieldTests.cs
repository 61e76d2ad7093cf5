/*
 * Checks an input field's text, caret and focus by feeding it keys, typed and composed text, and
 * taps. The constructor, which xUnit runs anew for each test case, mounts one field and taps it,
 * so that each starts with the focus there. Type and Keys queue their input and then step one
 * frame, in which the field takes it.
 */
namespace Tessel.Runtime.Tests.UI;

public sealed class InputFieldTests : UiTest
{
    private readonly InputField field;

    public InputFieldTests()
    {
        field = Ui.InputField("Field", null, Plain, "なまえ").Width(200).Require<InputField>()
            .Instantiate(Mount().Node);
        Tap(field.Node);
    }

    /// <summary>
    /// A limit of 0 sets none. The line break is dropped without counting towards the limit, and
    /// the full-width digit is kept in its plain form. The star takes two UTF-16 units where a
    /// limit of 3 leaves one, so it is left out whole rather than cut in half.
    /// </summary>
    [Theory]
    [InlineData(InputContent.Standard, 3, "あ\nいうえ", "あいう", "あいう")]
    [InlineData(InputContent.Standard, 0, "<b>あ", "<b>あ", "<b>あ")]
    [InlineData(InputContent.Digits, 0, "1a２-3", "123", "123")]
    [InlineData(InputContent.Password, 3, "ab🌟", "ab", "●●")]
    public void PastedTextIsFilteredAndLimited(
        InputContent content, int limit, string pasted, string kept, string shown)
    {
        (field.Content, field.CharacterLimit, Desktop.Clipboard) = (content, limit, pasted);

        Keys(EditKey.Paste);

        Assert.Equal(kept, field.Text);
        Assert.Equal([shown], ShownTexts());
    }

    [Fact]
    public void ACompositionShowsAtTheCaretAndCountsOnlyOnceCommitted()
    {
        Type("星夜");
        Keys(EditKey.Left);
        Input.FeedComposition("ぞら");
        Step();
        Assert.Equal(("星夜", "星ぞら夜"), (field.Text, field.Label!.Text));
        // The caret stands after three characters of 20 units each: the one before it and the two
        // being composed.
        Assert.Equal(Canvas.ScreenRect(field.Label.Node).X + 60, Input.TextInputArea!.Value.X, 1);

        Type("空");
        string? ended = null;
        field.EditEnded = text => ended = text;
        Keys(EditKey.Enter);

        Assert.Equal(("星空夜", null, null), (ended, InputField.Focused, Input.TextInputArea));
    }

    [Fact]
    public void EditingKeepsCharactersWholeAndPasswordsOffTheClipboard()
    {
        field.Content = InputContent.Password;
        Type("a🌟b");
        Keys(EditKey.Left, EditKey.Backspace, EditKey.SelectAll, EditKey.Cut);
        Assert.Equal(("ab", ""), (field.Text, Desktop.Clipboard));

        field.Content = InputContent.Standard;
        // The selection outlives the refused cut, so this one empties the field; two pastes give
        // abab, and Delete at the start leaves bab.
        Keys(EditKey.Cut, EditKey.Paste, EditKey.Paste, EditKey.Home, EditKey.Delete);
        Assert.Equal("bab", field.Text);
    }

    [Fact]
    public void AListenerMayRewriteTheTextAndALongLineSlidesToTheCaret()
    {
        field.ValueChanged = text => field.Text = text.Trim();
        Type(" ");
        Assert.Equal(["なまえ"], ShownTexts());

        Type(new string('あ', 30));
        // Thirty characters of 20 units make 600 in a field of 200.
        Assert.True(Canvas.ScreenRect(field.Node).Contains(Input.TextInputArea!.Value.Center));

        Tap(Point(400));
        Type("い");
        Assert.Equal(new string('あ', 30), field.Text);
    }

    // A quick typist's keys and click can all come between two frames.
    [Fact]
    public void EveryKeyGoesToTheFieldThatHadTheFocusWhenItWasPressed()
    {
        var month = Ui.InputField("Month", null, Plain, "月").Width(200).Require<InputField>()
            .Instantiate(field.Node.Parent!);
        month.Node.AnchoredPosition = new Vector2(0, -100);
        Step();

        var monthPoint = Display.ScreenToWindow(Canvas.ScreenRect(month.Node).Center);
        Array.ForEach(["1", "9", "9", "5"], Input.FeedText);
        Input.FeedPointer(monthPoint, down: true);
        Input.FeedPointer(monthPoint, down: false);
        Input.FeedText("7");
        Input.FeedKey(EditKey.Backspace);
        Input.FeedText("8");
        // Nothing has stepped since the first key, so the order of the queue alone decides which
        // field gets what.
        Step(4);

        Assert.Equal(("1995", "8", month), (field.Text, month.Text, InputField.Focused));
    }

    private static void Type(string text)
    {
        Input.FeedText(text);
        Step();
    }

    private static void Keys(params EditKey[] keys)
    {
        Array.ForEach(keys, key => Input.FeedKey(key));
        Step();
    }
}
