/*
 * Checks how SystemMessageBox.Wrap breaks long lines of a message.
 */
namespace Tessel.Runtime.Tests.Host;

public sealed class SystemMessageBoxTests
{
    /// <summary>
    /// A break takes the place of a space, so no character is added. A path without spaces stays
    /// whole however long it is, and line breaks already in the text are kept.
    /// </summary>
    [Theory]
    [InlineData("短い行\n次の行", "短い行\n次の行")]
    [InlineData(
        "tessel: Correct or remove /home/player/.local/share/Tessel/settings.json: Expected depth to be zero at the end.",
        "tessel: Correct or remove /home/player/.local/share/Tessel/settings.json:\nExpected depth to be zero at the end.")]
    [InlineData(
        "/a/very/long/path/that/has/no/space/in/it/at/all/and/so/stands/whole/on/its/own/line/settings.json x",
        "/a/very/long/path/that/has/no/space/in/it/at/all/and/so/stands/whole/on/its/own/line/settings.json\nx")]
    public void LongLinesAreBrokenAtSpacesAndOthersStandAsTheyAre(string text, string shown) =>
        Assert.Equal(shown, SystemMessageBox.Wrap(text));
}
