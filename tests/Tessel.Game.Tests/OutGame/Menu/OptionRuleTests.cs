using Tessel.Net;
using Tessel.OutGame;
using Vantor.Net;

namespace Tessel.Game.Tests.OutGame;

public sealed class OptionRuleTests
{
    [Theory]
    [InlineData("1234", "1234", 4, 4, true, "パスワードには、必ず英字が含まれる必要があります")]
    [InlineData(" -123", " -123", 4, 5, true, "パスワードには、必ず英字が含まれる必要があります")]
    [InlineData("ab12", "ab12", 4, 4, true, null)]
    [InlineData("abc", "abc", 4, 4, true, "パスワードは最低4文字必要です")]
    [InlineData("abcde", "abcde", 4, 4, true, "パスワードは最大4文字です")]
    [InlineData("ab12", "ab1", 4, 4, true, "パスワードは最低4文字必要です")]
    [InlineData("ab12", "ab13", 4, 4, true, "再入力パスワードが一致しません")]
    [InlineData("1234567", "1234567", 8, 10, false, "パスワードは最低8文字必要です")]
    [InlineData("12345678", "12345678", 8, 10, false, null)]
    [InlineData("12345678", "12345679", 8, 10, false, "再入力パスワードが一致しません")]
    public void APasswordBreaksTheFirstRuleInOrder(
        string password, string confirm, int min, int max, bool errorOnlyNumber, string? error) =>
        Assert.Equal(error, PasswordDialog.FindError(password, confirm, min, max, errorOnlyNumber));

    [Theory]
    [InlineData(0, "0%")]
    [InlineData(0.001f, "1%")]
    [InlineData(0.004f, "1%")]
    [InlineData(0.5f, "50%")]
    [InlineData(0.29f, "29%")]
    [InlineData(1, "100%")]
    public void AVolumeShowsItsPercentRoundedUp(float value, string text) =>
        Assert.Equal(text, PanelMenuStateOption.Sound.VolumeText(value));

    [Theory]
    [InlineData(1, "低速")]
    [InlineData(3, "高速")]
    [InlineData(4, "一括")]
    [InlineData(0, "")]
    [InlineData(5, "")]
    public void ATextSpeedHasItsName(int speed, string text) =>
        Assert.Equal(text, PanelMenuStateOption.Display.TaskSpeedText(speed));

    [Theory]
    [InlineData(0.5f, SliderExtension.TextType.Percentage, 0, "50%")]
    [InlineData(1234.5f, SliderExtension.TextType.Number, 1, "1,234.5")]
    [InlineData(2.5f, SliderExtension.TextType.Decimal, 2, "02")]
    [InlineData(3.5f, SliderExtension.TextType.Decimal, -1, "4")]
    public void ASliderLabelFollowsItsKind(float value, SliderExtension.TextType type, int digit, string text) =>
        Assert.Equal(text, SliderExtension.Format(value, type, digit));

    [Theory]
    [InlineData(ErrorType.TransferErrorCode, true, true)]
    [InlineData(ErrorType.Notification, true, false)]
    [InlineData(ErrorType.Retryable, false, false)]
    public void ARefusedSafeguardPutsTheSwitchBackAndDropsACallThatWouldHoldTheQueue(
        ErrorType type, bool putBack, bool dropped)
    {
        var (shown, cancelled) = (false, false);
        var request = new ApiRequest(HttpMethod.Post, new Uri("https://localhost/api"), null, null, null);
        var args = new ApiErrorEventArgs(
            new ApiResponse(request), new ApiError { Type = (int)type }, null, () => cancelled = true);

        PanelMenuStateOption.Purchase.PutBack(args, () => shown = true);

        Assert.Equal((putBack, dropped), (shown, cancelled));
    }
}
