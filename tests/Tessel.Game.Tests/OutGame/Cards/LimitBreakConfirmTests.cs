using Tessel.Game.Tests.Net;
using Tessel.Net;
using Tessel.OutGame;
using Vantor.Net;

namespace Tessel.Game.Tests.OutGame.Cards;

/// <summary>The limit-break confirmation's hold on the back key while its request runs.</summary>
public sealed class LimitBreakConfirmTests : ShellTest
{
    private readonly RecordingScreen screen = new();
    private readonly UICardBreakthroughConfirm confirm;

    public LimitBreakConfirmTests()
    {
        NetworkManager.I.Screen = screen;
        Store.Card.Save(new Card { Id = 10, AssetCardId = 10, CharaId = 1, Rarity = Rarity.SR });
        confirm = Templates.Of<UICardBreakthroughConfirm>().Instantiate(Shell.Node);

        // The confirmation takes the back key's lock over from the material choice as it opens, and lets it go once
        // shown.
        confirm.Open(Shell.Node, Copy(1), [Copy(2)], () => { }, null, null);
        Settle();
        Assert.False(UIManager.I.IsEscapeLock());
    }

    /// <summary>
    /// Whatever the error, the back key works again afterwards, also when the error ends on the title screen.
    /// </summary>
    [Theory]
    [InlineData(ErrorType.Notification, true)]
    [InlineData(ErrorType.TransferErrorCode, true)]
    [InlineData(ErrorType.BackToTitle, true)]
    [InlineData(ErrorType.Retryable, false)]
    [InlineData((ErrorType)99, true)]
    public void AFailedLimitBreakReleasesTheBackKey(ErrorType type, bool answer)
    {
        Refuse(type);
        confirm.OnClickBreakthrough();
        Settle();
        if (screen.Dialog is not null)
        {
            screen.Press(answer);
            Settle();
        }

        Assert.False(UIManager.I.IsEscapeLock());
        Assert.Single(Api.Paths, path => path.EndsWith("/api/card/limit-break", StringComparison.Ordinal));
    }

    private static UserCard Copy(int number) => new()
    {
        CardNo = number,
        CardId = 10,
        ExpGauge = new ExpGauge { Level = 1 },
        MaxLevel = 40,
        LimitBreakParams = [],
    };
}
