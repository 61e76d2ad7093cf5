using Tessel.Net;
using Tessel.OutGame;
using Tessel.UI;

namespace Tessel.Game.Tests.OutGame;

public sealed class FortuneTests : ShellTest
{
    public FortuneTests()
    {
        Launch();
        NetworkManager.I.SetManifestHash("manifest");
    }

    // No chibi and no sound can be loaded here, so every row also shows the draw going on without them: the back key
    // declines each offer to load a sound again.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 7)]
    [InlineData(2, -1)]
    public void TheDrawEndsWhateverIsMissing(int resultCards, int gotIndex)
    {
        var closed = 0;
        Shell.Dialog.OpenFortuneLoginBonus(
            new()
            {
                FortuneId = 1,
                Rewards = [new() { Name = "コイン", Amount = 100 }, new() { Name = "ダイヤ", Amount = 5 }],
                GotIndex = gotIndex,
                ResultCardImages = [.. Enumerable.Range(1, resultCards).Select(card => new CardImage { CardId = card })],
            },
            () => closed++);

        for (var round = 0; round < 20 && closed == 0; round++)
        {
            PressBackKey();
            foreach (var reciever in Stage.FindAll<TapReciever>().Where(reciever => reciever.Node.ActiveInTree))
            {
                reciever.OnClick();
            }
        }

        Assert.Equal(1, closed);
        Assert.Null(Stage.FindFirst<UIFortuneLoginBonus>());
    }
}
