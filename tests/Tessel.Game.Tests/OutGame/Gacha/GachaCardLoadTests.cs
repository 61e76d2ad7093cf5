/*
 * Runs the gacha's asset loading on scripted draw results and checks what it reports. A test
 * prepares the Store and the answers first, then calls Load, which starts the routine on the
 * shell, lets it settle and returns the callback's value with the cards collected.
 */
using Tessel.Content;
using Tessel.Net;
using Tessel.OutGame;
using Tessel.UI;

namespace Tessel.Game.Tests.OutGame.Gacha;

/// <summary>
/// The won cards' records and assets, loaded before a draw's presentation. Only a voice is published: pictures and
/// the characters' colours are missing.
/// </summary>
public sealed class GachaCardLoadTests : ShellTest
{
    public GachaCardLoadTests()
    {
        var clip = WavFile.Write(new Pcm([0, 0], 1000, 1));
        // The voice data refers to its clip by bundle path and asset name, so both names must
        // match those given to TestBundle.Make.
        var data = new AudioData { clip = new AssetAddress("voice/voice_7.ab", "clip").Link<AudioClip>() };
        Publish("voice/voice_7", TestBundle.Make("voice/voice_7.ab", ("voice_7.asset", data), ("clip.wav", clip)));
        Launch();
    }

    [Fact]
    public void AVoiceWhoseCharacterHasNoColoursStillFinishesTheLoad()
    {
        Store.Card.Save(new Card { Id = 7, CharaId = 99 });

        var (done, cards) = Load(new AddCardInfo
        {
            UserCard = new() { CardId = 7 },
            Voice = new() { AssetName = "voice_7" },
        });

        // The missing colours cost one logged error and the background falls back to Indigo, but
        // the card is still delivered.
        Assert.Equal((true, 1), (done, TakeErrors().Count));
        Assert.Equal(Palette.Indigo, Assert.Single(cards).Request.serifBgColor);
    }

    [Theory]
    [InlineData("refused", true)]
    [InlineData("without the card", true)]
    [InlineData("never asked", false)]
    public void AWonCardWithoutItsRecordSkipsThePresentation(string fetch, bool isNew)
    {
        if (fetch == "refused")
        {
            Refuse(ErrorType.TransferErrorCode);
        }
        else if (fetch == "without the card")
        {
            Api.Reply(200, new CardGetsResponse { Cards = [] });
        }

        // The Store has no card 8. Its record is asked for only when the result is marked IsNew,
        // which is why the request count at the end is 2 or 1.
        var (done, cards) = Load(new AddCardInfo { UserCard = new() { CardId = 8 }, IsNew = isNew });
        Assert.Equal((false, 0), (done, cards.Count));

        // A refused fetch is dropped, so the next call is not held up behind it.
        Api.Reply(200, new CardGetsResponse { Cards = [] });
        NetworkManager.I.Request(new CardGetsApi { Param = { CardIds = [9] } });
        Settle();
        Assert.Equal(isNew ? 2 : 1, Api.Paths.Count(path => path == "/api/card/gets"));
    }

    private static (bool? Done, List<PanelGachaStateTop.GachaCardData> Cards) Load(params AddCardInfo[] results)
    {
        // Stays null if the routine never calls back, which keeps a load that hangs apart from one
        // that reports false.
        bool? done = null;
        var cards = new List<PanelGachaStateTop.GachaCardData>();
        var response = new GachaLotResponse { Results = results };
        Shell.StartRoutine(PanelGachaStateTop.LoadDirectionAsset(cards, response, ok => done = ok));
        Settle();
        return (done, cards);
    }
}
